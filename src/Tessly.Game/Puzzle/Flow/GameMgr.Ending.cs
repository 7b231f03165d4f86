namespace Tessly.Game;

// Winning, losing and reviving. Whichever outcome comes first decides the level, so it ends once.
public sealed partial class GameMgr
{
    public const int TilesReturnedByRevive = 4;

    private const float RedFlashSeconds = 1.5f;
    private const float WinWindowDelay = 0.5f;
    private const int LevelThatFinishesInvite = 3;

    private Outcome _outcome;

    /// <summary>True from the winning move until the win sequence begins.</summary>
    private bool _isGameOver;

    private enum Outcome
    {
        Open,
        Won,
        Lost,
        Abandoned,
    }

    /// <summary>True from the move that wins or loses the level until the next start or revive.</summary>
    public bool IsDecided => _outcome != Outcome.Open;

    /// <summary>Unlike <see cref="GameState.GameFailed"/>, this outlasts the pause before the level-lost window.</summary>
    public bool IsLost => _outcome == Outcome.Lost;

    /// <summary>
    /// True once the sequence of a loss, or of a win, has ended the level. A revive of either kind clears it: the level
    /// screen opens no pause window on coming back while it is set, which a revived level needs as much as a fresh one.
    /// </summary>
    public bool IsGameFail { get; set; }

    /// <summary>The revives of either kind taken in the level in play.</summary>
    public int LevelReviveTimes { get; private set; }

    /// <summary>The star countdown ran out. That counts only while the level is in play.</summary>
    public void ThreeStarTimeOutGameOver()
    {
        if (!IsInPlay)
            return;
        DeviceStore.SetInt(G.THREE_STAR_TIME_OUT, 1);
        Lose(isRowFull: false);
    }

    /// <summary>
    /// Returns to play. After a full row, the level's first revive takes tiles back and its second strikes lightning.
    /// </summary>
    public void ReviveLevel(bool isTimeOut)
    {
        if (_outcome is Outcome.Won or Outcome.Abandoned)
            return;
        LevelReviveTimes++;
        Reopen();
        StartCombo(false);
        if (!isTimeOut && LevelReviveTimes == 1)
        {
            for (int i = 0; i < TilesReturnedByRevive; i++)
                BlockGoBackToMap();
        }
        else if (!isTimeOut && LevelReviveTimes == 2)
        {
            E_EventId.UseLightningByRevive_GameUI.Fire();
        }

        // The last triple may have been completed, by a falling chain, while the level was lost.
        WinIfCleared();
        if (_curLevelClearCount == 0)
            StartWinSequence();
    }

    public void OutOfBoardRevive()
    {
        E_EventId.ToggleGameUITime.Fire(true);
        ReviveAndCloseWindow(isTimeOut: false);
    }

    public void TimeOutRevive()
    {
        E_EventId.ToggleGameUITime.Fire(true);
        E_EventId.ReviveUpdateGameUI.Fire();
        E_EventId.ClearBlockRewardTime.Fire();
        ReviveAndCloseWindow(isTimeOut: true);
    }

    /// <summary>The loss sequence.</summary>
    /// <param name="isFlashRed">True after a full row, false after a time-out.</param>
    public IEnumerable<Wait> GameFailedEvent(bool isFlashRed)
    {
        yield return Wait.Until(IsAllBlockMoveFinish);
        PauseGame();
        if (isFlashRed)
            E_EventId.GameFailedFlashRed_GameUI.Fire();
        yield return Wait.Seconds(isFlashRed ? RedFlashSeconds : 0);

        AnalysisMgr.Instance.LvFailedEvent(isFlashRed ? "board" : "timeOut");
        IsGameFail = true;
        Log.Info($"IsGameFail{IsGameFail}");
        E_UIType.FailedUI.Open(E_UIKinds.PopUi);
    }

    /// <summary>The win sequence.</summary>
    public IEnumerable<Wait> GameSuccessEvent()
    {
        CloseGuildHand();
        if (G.IsReturnCurLevel())
            E_EventId.SaveThreeStarCount.Fire();
        _isGameOver = false;
        IsGameFail = true;
        if (Data.GetCurLevelId() <= Data.GetMaxLevelCount() && !G.IsSkinningLevel())
            Data.SetPassedMaxLvId();
        PauseCombo();
        yield return Wait.Seconds(WinWindowDelay);

        E_UIType.SuccessUI.Open(E_UIKinds.UI);
        if (Data.blockChestConfig.GetBlockChestInfo() is { } chest)
            Data.SetBlockChestProgress(Rng.Rules.Next(chest.leveladd_min, chest.leveladd_max + 1));
        if (PlayingLevelId >= LevelThatFinishesInvite)
            DeepLinkMgr.Instance.FinishedTask(DeepLinkMgr.Instance.GetTaskID());
    }

    private void Reopen()
    {
        CurGameState = GameState.InTheGame;
        _outcome = Outcome.Open;
        _isGameOver = false;
        IsGameFail = false;
    }

    private void ReviveAndCloseWindow(bool isTimeOut)
    {
        AnalysisMgr.Instance.LvReviveEvent();
        ReviveLevel(isTimeOut);
        Zu_Manager_UI.GetInstance().CloseTopInUI();
    }

    private void Lose(bool isRowFull)
    {
        if (IsDecided)
            return;
        _outcome = Outcome.Lost;
        CurGameState = GameState.GameFailed;
        Run(GameFailedEvent(isRowFull));
    }

    private void WinIfCleared()
    {
        if (IsDecided || CurLevelAllBlocks.Count > 0 || CurLvCollectedBlocks.Count > 0)
            return;
        _outcome = Outcome.Won;
        CurGameState = GameState.GameSuccess;
        _isGameOver = true;
    }

    private void StartWinSequence()
    {
        if (_outcome == Outcome.Won && _isGameOver)
            Run(GameSuccessEvent());
    }
}
