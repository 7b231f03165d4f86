namespace Tessly.Game;

// Starting, pausing and leaving a level.
public sealed partial class GameMgr
{
    public GameState CurGameState { get; private set; } = GameState.NoInTheGame;

    /// <summary>True while a level runs: begun, not paused and not decided.</summary>
    public bool IsInPlay => CurGameState == GameState.InTheGame;

    /// <summary>Set by the pause window just before it opens the level-lost window, which clears it.</summary>
    public bool IsFromPauseUI { get; set; }

    /// <summary>The debug model's switch that makes the hammer button try each hammer in turn.</summary>
    public bool m_IsHammerMat { get; set; }

    /// <summary>Always false. Ask <c>E_UIType.PauseUI.IsInStack</c> for the pause window.</summary>
    public static bool GetPauseUIIsActive() => false;

    /// <summary>Does nothing: the home screen builds the next level.</summary>
    public static void NextLevel() { }

    public bool IsHammerMat() => AnalysisMgr.IsDebug && m_IsHammerMat;

    public void SetGameState(GameState state) => CurGameState = state;

    /// <summary>Builds a level and starts it. A preview is not reported as a start.</summary>
    public void StartGame(int lv, StartGameType type, bool isPreview = false)
    {
        ResetLightningValue(type == StartGameType.Retry ? ResetLightningType.Retry : ResetLightningType.NextLevel);
        RecycleBlock();
        Reopen();
        LevelReviveTimes = 0;
        ResetComboValue();
        GenerateLevelMap(lv);
        if (type == StartGameType.Retry)
            RestartTutorial();
        if (!isPreview)
            ReportLevelStart();
    }

    /// <summary>Builds a level and leaves it paused.</summary>
    public void BeginStart(int lv)
    {
        StartGame(lv, StartGameType.Nomal);
        Sound.Vibrate(1);
        PauseGame();
    }

    /// <summary>Stops play and its countdowns. A win stands.</summary>
    public void PauseGame()
    {
        if (_outcome != Outcome.Won)
            CurGameState = GameState.NoInTheGame;
        PauseCombo();
        E_EventId.ToggleGameUITime.Fire(false);
    }

    /// <summary>Resumes play, unless the level is decided: only a revive reopens a lost one.</summary>
    /// <param name="isStartBtn">True when this starts the level that was built behind the home screen.</param>
    public void ContinueGame(bool isStartBtn = false)
    {
        if (IsDecided)
            return;
        Reopen();
        StartCombo(false);

        // However the tutorial's window was left, taps must not be restricted without the hand that explains why.
        if (GuidedBlock is not null)
            ShowGuildHand();
        if (isStartBtn)
            ReportLevelStart();
        E_EventId.ToggleGameUITime.Fire(true);
        Log.Info($"当前状态为  ： {CurGameState}");
    }

    /// <summary>Ends the level without changing any window.</summary>
    public void ExitGame()
    {
        CurGameState = GameState.NoInTheGame;
        _outcome = Outcome.Abandoned;
        ResetLightningValue(ResetLightningType.ExitGame);
        ResetComboValue();
        RecycleBlock();
    }

    /// <summary>Gives the level up for a life and opens the home screen.</summary>
    public void BackToMenu()
    {
        MinusLove();
        ExitGame();
        AnalysisMgr.Instance.LvExitEvent("home");
        AdsMgr.Instance.PauseTime = 0;
        Zu_Manager_UI.GetInstance().CloseTopInUI();
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
        WinStreak.Break();
    }

    /// <summary>Starts the level in play afresh for a life, and closes the window that asked for it.</summary>
    public void RestartGame()
    {
        MinusLove();
        AnalysisMgr.Instance.LvRestartEvent(ReportedLives);

        // The window goes first: the build may open a guide, which must not be the one that is closed.
        Zu_Manager_UI.GetInstance().CloseTopInUI();
        StartGame(PlayingLevelId, StartGameType.Retry);
        E_EventId.ResetThreeStar.Fire();
        WinStreak.Break();
    }

    private void ReportLevelStart()
    {
        if (m_ABlevelsID != "")
            AnalysisMgr.Instance.LvStartEvent();
    }
}
