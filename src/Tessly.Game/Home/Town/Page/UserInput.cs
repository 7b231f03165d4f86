namespace Tessly.Game;

/// <summary>Reports the course of a press, frame by frame, to callbacks that take a screen position.</summary>
public sealed class UserInput(
    Action<Vector2>? controlStart, Action<Vector2>? controlMove, Action<Vector2>? controlStationary, Action<Vector2>? controlEnd)
{
    /// <summary>Pixels in one frame below which the pointer counts as resting.</summary>
    private const float Threshold = 1;

    private bool moving;
    private Vector2 prevPos;

    public UserInput(Action<Vector2>? controlStart, Action<Vector2>? controlMove, Action<Vector2>? controlEnd)
        : this(controlStart, controlMove, null, controlEnd)
    {
    }

    /// <summary>Call once a frame. A press and its release may fall into the same one.</summary>
    public void UserControl()
    {
        var position = Input.PointerPosition;
        if (Input.Press is { } press)
        {
            moving = true;
            controlStart?.Invoke(press);
        }

        if (moving)
            (Vector2.Distance(position, prevPos) < Threshold ? controlStationary : controlMove)?.Invoke(position);

        if (moving && !Input.IsHeld)
        {
            moving = false;
            controlEnd?.Invoke(position);
        }

        prevPos = position;
    }
}
