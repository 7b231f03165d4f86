namespace Tessly.Game;

/// <summary>
/// Dims the screen around a copy of one button and points at it. A tap on the copy does what the button would have done.
/// </summary>
public sealed partial class GuideItemUI : GuideWindow
{
    private const float ActionDelay = 0.2f;

    private Action? _action;

    /// <param name="args">The node to spotlight, then, if wanted, the action and an offset for the finger.</param>
    public void InitData(List<object> args)
    {
        var target = ((IHasNode)args[0]).Node;
        _action = args.ElementAtOrDefault(1) as Action;
        var offset = args.ElementAtOrDefault(2) as Vector3? ?? Vector3.Zero;

        Spotlight(target);
        finger.WorldPosition = target.WorldPosition;
        finger.LocalPosition += offset - (finger.Children[0].Size.Y / 3 * Vector3.UnitY);
    }

    private void OnClickCopy()
    {
        CloseAndResume();
        if (_action is not { } action)
            return;

        // Otherwise a quick click could start a level, and the action would open its window over that.
        MaskHold.Briefly(ActionDelay, action);
    }
}
