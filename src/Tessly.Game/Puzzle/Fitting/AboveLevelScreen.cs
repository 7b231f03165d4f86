namespace Tessly.Game;

/// <summary>Keeps its node's canvas just above the level screen, wherever that is in the window stack, and so below the pop-ups.</summary>
public sealed class AboveLevelScreen(int offset) : Component
{
    protected override void OnLateFrame() => Node.Get<Canvas>()?.Order = Zu_Manager_UI.GetInstance().OrderOf(E_UIType.GameUI) + offset;
}
