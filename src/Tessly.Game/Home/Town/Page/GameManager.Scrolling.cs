namespace Tessly.Game;

// The strip of areas: it follows a drag, and then snaps to an area.
public sealed partial class GameManager
{
    private const string DragTween = "drag";
    private const float SnapSeconds = 1;
    private const float RevealSeconds = 3;
    private const float LowestScroll = 900;
    private const float HighestScroll = 5146;

    /// <summary>A touchpad sends one swipe as many small turns, which must not race through all the areas.</summary>
    private const float WheelPauseSeconds = 0.45f;

    private UserInput? m_UserInput;
    private bool m_bDragUp;

    /// <summary>Where the press began; null when it began on something in front of the town.</summary>
    private Vector2? m_OriginPos;
    private double _nextWheelTime;

    /// <summary>The window through which the strip is seen.</summary>
    public required Node m_DisplaysTrans { get; init; }

    public required Node m_DisplaysScrViewRTrans { get; init; }

    /// <summary>True while the strip moves; the houses then check whether they are in view.</summary>
    public bool m_bStartDissovle { get; private set; }

    private StripStops Stops => new(m_DisplaysTrans.Size.Y, m_DisplaysScrViewRTrans.Size.Y);

    private float ScrollY
    {
        get => m_DisplaysScrViewRTrans.AnchoredPosition.Y;
        set => m_DisplaysScrViewRTrans.AnchoredPosition = m_DisplaysScrViewRTrans.AnchoredPosition with { Y = value };
    }

    /// <param name="index">0 for the first area.</param>
    public void MoveToUnlockArea(int index) => Move(StripStops.LastIndex - index, RevealSeconds, Ease.OutQuad);

    /// <summary>The strip has moved.</summary>
    public void SetDissolve(Vector2 position)
    {
        ScrollY = Math.Clamp(ScrollY, LowestScroll, HighestScroll);
        m_bStartDissovle = true;
    }

    /// <summary>Moves on by one area; away from the player is towards the top.</summary>
    public void TurnWheel(float notches)
    {
        if (Time.Now >= _nextWheelTime && !Input.IsHeld)
        {
            _nextWheelTime = Time.Now + WheelPauseSeconds;
            int next = Stops.NearestIndex(ScrollY) - Math.Sign(notches);
            Move(Math.Clamp(next, 0, StripStops.LastIndex), SnapSeconds, Ease.OutExpo);
        }
    }

    private void Move(int index, float duration, Ease ease)
    {
        Tween.KillById(DragTween);
        Tween.To(() => ScrollY, y => ScrollY = y, Stops.PositionOf(index), duration)
            .Eased(ease)
            .WithId(DragTween)
            .TiedTo(m_DisplaysScrViewRTrans)
            .OnComplete(() => m_bStartDissovle = false);
    }

    private void ControlStart(Vector2 position)
    {
        m_OriginPos = Input.PressedGraphic?.Node.IsWithin(m_DisplaysTrans) == true ? position : null;
        if (m_OriginPos is not null)
            Tween.KillById(DragTween);
    }

    private void ControlMove(Vector2 position) => m_bDragUp = position.Y > m_OriginPos?.Y;

    private void ControlEnd(Vector2 position)
    {
        if (m_OriginPos is not null && Stops.GetTargetMoveIndex(ScrollY, m_bDragUp) is { } index)
            Move(index, SnapSeconds, Ease.OutExpo);
    }
}
