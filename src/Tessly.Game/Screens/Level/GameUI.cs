namespace Tessly.Game;

/// <summary>
/// The level screen, which lies over the board while a level is played. This file holds its set-up and its way in and out;
/// the row, the countdown, the combo, the props and the hammer have a partial file each.
/// </summary>
public sealed partial class GameUI : Window
{
    private const int FirstLevelWithProps = 5;
    private const int FirstRouletteLevel = 10, LastRouletteLevel = 15;
    private const int SkinVisitsAdvertised = 2;
    private const float StreakReminderDelay = 0.25f;

    /// <summary>A retry with at least this share of the level still on the board says nothing about its difficulty.</summary>
    private const float UntouchedShare = 0.95f;

    private static GameMgr Puzzle => GameMgr.Instance;

    private static DataMgr Data => DataMgr.Instance;

    /// <summary>The set-up at the start of a level.</summary>
    public void InitData()
    {
        int level = Data.GetCurLevelId();
        HideCombo();
        _lightningRing.Settle();
        Puzzle.LoadMapFinished();
        UpdateUI();
        m_BottomBtnsGo.Show(level >= FirstLevelWithProps);
        OfferEighthSlot();
        InitThreeStar();

        m_InitialPropUI.Show(level is >= FirstRouletteLevel and <= LastRouletteLevel);
        if (m_InitialPropUI.Node.Active)
            m_InitialPropUI.Init();

        EffectPlayMgr.Instance.GetPointEffectTarget(Prop_Lightning.Node.WorldPosition);
        if (WinStreak.IsAtStake)
            RemindOfStreak();
    }

    public void OnClick_OpenPauseUI()
    {
        if (Puzzle.IsInPlay)
            E_UIType.PauseUI.Open(E_UIKinds.PopUi);
    }

    public void OnCloseWin() => OnClick_OpenPauseUI();

    public void OnClickAndroidBack()
    {
        if (!Puzzle.IsDecided)
            E_UIType.PauseUI.Open(E_UIKinds.PopUi);
    }

    public void OnClickBird()
    {
        if (!Puzzle.IsInPlay)
            return;
        Puzzle.PauseGame();
        E_UIType.BirdInfoPanel.Open(E_UIKinds.PopUi);
    }

    public void OnClick_ChangeBlockSkin()
    {
        if (Puzzle.IsDecided || Puzzle.CurLevelAllBlocks.Count == 0)
            return;
        Data.SetChangeSkinTimes();
        SkinBtnRedPoint.Show(Data.GetChangeSkinTimes() <= SkinVisitsAdvertised);
        E_UIType.SkinChangeUI.Open(E_UIKinds.PopUi);
    }

    public void OnClickRetry()
    {
        if (Puzzle.IsDecided)
            return;
        Puzzle.ContinueGame(false);
        if (Puzzle.CurLevelAllBlocks.Count < UntouchedShare * Puzzle.CurLevelModel.blocks.Count)
            GameMgr.ReportToDifficulty("lvRestart");
        AnalysisMgr.Instance.LvRestartEvent(Puzzle.ReportedLives);
        Puzzle.StartGame(Puzzle.PlayingLevelId, StartGameType.Retry);
        UndoEffectImg.Hide();
    }

    protected override void OnCreate()
    {
        ComponentUI.m_Str_InUIAnimationName = EntranceClip;
        Puzzle.UpdateBlockMaterialTexutre();
        this.Listen(E_EventId.NextLevel, UpdateUI);
        this.Listen(E_EventId.SetBirdCount_GameUI, UpdateBirdCount);
        this.Listen(E_EventId.UpdateUI_Common, () =>
        {
            UpdateOtherUI();
            UpdatePropUI();
        });
        ListenForRow();
        ListenForCountdown();
        ListenForCombo();
        ListenForProps();
        ListenForHammer();
    }

    protected override void OnEnable() => VoGameSDK.CallBack += ExitGameCallBack;

    protected override void OnDisable() => VoGameSDK.CallBack -= ExitGameCallBack;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Home))
            AnalysisMgr.Instance.LvExitEvent("keyHome");
        UpdateStarProgress();
    }

    protected override void OnFocus(bool focused)
    {
        if (Zu_Config.GetInstance().IsDebug())
            ExitGameCallBack(focused ? VoInternalCode.EV_RESUME_SPLASH : VoCode.EV_KEY_HOME, "");
    }

    private static void ExitGameCallBack(int type, string msg)
    {
        if (!E_UIType.GameUI.IsInStack)
            return;
        if (type == VoCode.EV_KEY_HOME)
        {
            E_EventId.ToggleGameUITime.Fire(false);
            DeviceStore.SetInt(G.FOCUS_PAUSEUI_NGS, 0);
        }
        else if (type == VoInternalCode.EV_RESUME_SPLASH && !Puzzle.IsGameFail && !Puzzle.IsDecided)
        {
            ComeBackPaused();
        }
    }

    /// <summary>
    /// Puts the pause window in place of any pop-up. The countdown stays stopped until that window resumes play.
    /// </summary>
    private static void ComeBackPaused()
    {
        E_UIType.GameUI.Open(E_UIKinds.UI);

        // Dropping a queued pop-up brings up the next, which resumes play itself and must not be left under the pause.
        if (!E_UIType.GameUI.IsOnTop)
            return;
        E_UIType.PauseUI.Open(E_UIKinds.PopUi);
        DeviceStore.SetInt(G.FOCUS_PAUSEUI_NGS, 1);
    }

    private static void RemindOfStreak()
    {
        Tool.SetCanClick(E_MaskType.Animation, false);
        TweenHelper.Delay(StreakReminderDelay, () => E_UIType.GameVictoriesUI.Queue(E_UIKinds.PopUi));
    }

    private void UpdateUI()
    {
        SetBlockPosInContainers(rebuildObstacles: true);
        UpdateOtherUI();
        UpdatePropUI();
        UpdateRowColors();
        UpdateHammerPropUI();
        SetGuildLightning();
        PutHammersAway();
        UndoEffectImg.Hide();
        m_AddBlockImg.Hide();
    }

    private void UpdateOtherUI()
    {
        UpdateBirdCount();
        G.UpdateLevel(Puzzle.PlayingLevelId, m_LvContainsTrans, NumSpriteColorType.Blue, 0);
        SkinBtnRedPoint.Show(Data.GetChangeSkinTimes() < SkinVisitsAdvertised);
    }

    private void UpdateBirdCount() => BirdCountText.Text = $"{Data.GetBirdCount()}/{BirdQuiz.Answers}";
}
