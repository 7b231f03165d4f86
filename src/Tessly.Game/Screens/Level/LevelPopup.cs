namespace Tessly.Game;

/// <summary>A pop-up over the level screen, after which play goes on.</summary>
public abstract class LevelPopup : Window
{
    protected static GameMgr Puzzle => GameMgr.Instance;

    protected static DataMgr Data => DataMgr.Instance;

    /// <summary>Resumes play if the level screen is on top. Under any other window the level must wait.</summary>
    public static void ResumeLevel()
    {
        if (E_UIType.GameUI.IsOnTop)
            Puzzle.ContinueGame(false);
    }

    protected void CloseAndResume()
    {
        Close();
        ResumeLevel();
    }

    protected override void OnBack() => CloseAndResume();
}
