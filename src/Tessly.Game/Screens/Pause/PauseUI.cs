namespace Tessly.Game;

/// <summary>The pause window: three settings, and the ways back into the level and out of it.</summary>
public sealed partial class PauseUI : LevelPopup
{
    public void InitData()
    {
        AdsMgr.Instance.SetPauseStartTime();
        Puzzle.PauseGame();
    }

    public void OnClickAudioToggle()
    {
        Data.SetAudioState(Flipped(Data.GetAudioState()));
        UpdateUI();
    }

    public void OnClickShakeToggle()
    {
        Data.SetShakeState(Flipped(Data.GetShakeState()));
        UpdateUI();
    }

    public void OnClickAngleChangeToggle()
    {
        if (Puzzle.IsExistBlockMoving())
            return;

        AdapteMgr.Instance.ChangeMapState(false);
        Puzzle.SetGuildHandPos();
        Puzzle.ShowGuildHand();
        E_EventId.AngleChange.Fire();
        UpdateUI();
    }

    /// <summary>Resumes the level.</summary>
    public void OnClickClosePauseUi()
    {
        AdsMgr.Instance.SetPauseTimeSum();
        CloseAndResume();
        if (DeviceStore.GetInt(G.FOCUS_PAUSEUI_NGS) != 1)
            return;

        VoGameSDK.AdNgsShow(ZuOPSItem.ResumeNode);
        DeviceStore.SetInt(G.FOCUS_PAUSEUI_NGS, 0);
    }

    public void OnCloseWin() => OnClickClosePauseUi();

    public void OnClickGoBackHomeUi() => AskBeforeLeaving(VictoriesBackType.BackToMenu, E_EventId.Return_FailedUI);

    public void OnClickRetryBtn() => AskBeforeLeaving(VictoriesBackType.Restart, E_EventId.Restart_FailedUI);

    protected override void OnEnable() => _switches.Draw(slide: false);

    // A hammer or a falling chain can still decide the level: this window must not stay under the one that ends it.
    protected override void OnFrame()
    {
        if (Puzzle.IsDecided)
            Close();
    }

    private static int Flipped(int state) => state == 1 ? 0 : 1;

    /// <summary>The lives window knows nothing of the paused level under it.</summary>
    private static void ResumeWhenUncovered() =>
        Zu_FrameManager.Instance.After(Wait.Until(() => !E_UIType.GameUI.IsCovered), ResumeLevel);

    private void AskBeforeLeaving(VictoriesBackType way, E_EventId confirmation)
    {
        Close();
        if (!G.HasEnoughLove())
        {
            E_UIType.LifeUI.Open(E_UIKinds.PopUi);
            ResumeWhenUncovered();
        }
        else if (WinStreak.IsAtStake)
        {
            E_UIType.VictoriesBackUI.Open(E_UIKinds.PopUi, way);
        }
        else
        {
            Puzzle.IsFromPauseUI = true;
            E_UIType.FailedUI.Open(E_UIKinds.PopUi);
            confirmation.Fire();
        }
    }

    private void UpdateUI() => _switches.Draw(slide: true);
}
