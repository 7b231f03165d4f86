namespace Tessly.Game;

/// <summary>
/// Keeps its node's canvas just above the level screen, wherever that is in the window stack, and so below the pop-ups.
/// </summary>
public sealed class AboveLevelScreen : Component
{
    protected override void OnLateFrame() => Node.Get<Canvas>()?.Order = BoardOrder.OverLevelScreen;
}
