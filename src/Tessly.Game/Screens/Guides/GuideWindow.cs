namespace Tessly.Game;

/// <summary>A pop-up that teaches something while the level waits.</summary>
public abstract class GuideWindow : Window
{
    /// <summary>Closes the guide. Play resumes only if that uncovers the level screen: behind the home screen the level must wait.</summary>
    protected void CloseAndResume()
    {
        Close();
        if (E_UIType.GameUI.IsOnTop)
            GameMgr.Instance.ContinueGame(false);
    }

    protected static void ShowBanner(bool shown) => AdsMgr.InstanceOrNull?.ShowBanner(shown);
}
