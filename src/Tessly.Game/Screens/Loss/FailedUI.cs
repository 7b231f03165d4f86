namespace Tessly.Game;

/// <summary>
/// Ends a lost level: it offers a revive against a countdown, then a retry and the way home. The pause window also uses it
/// to confirm leaving and restarting.
/// </summary>
public sealed partial class FailedUI : LevelPopup
{
    private const float CountdownSeconds = 10;
    private const float RetryDelay = 2.5f, RetryFadeSeconds = 2;

    private Form _form;
    private int _reviveTimes;
    private ReviveType reviveType;
    private float _secondsLeft;
    private bool _isWaitingForVideo;

    /// <summary>Once stopped, the ring stands for the rest of this opening and the revive is offered until it is taken.</summary>
    private bool _isCountdownStopped;

    private enum Form
    {
        Revive,
        Failed,
        ConfirmReturn,
        ConfirmRestart,
    }

    private bool HasReviveLeft => _reviveTimes < Revives.MostPerLevel;

    private bool IsConfirmation => _form is Form.ConfirmReturn or Form.ConfirmRestart;

    private bool StreakGetsLastChance => WinStreak.IsAtStake && HasReviveLeft;

    public void InitData()
    {
        _reviveTimes = Puzzle.LevelReviveTimes;
        reviveType = DeviceStore.GetInt(G.THREE_STAR_TIME_OUT) == 1 ? ReviveType.TimeOut : ReviveType.OutOfBoard;
        DeviceStore.SetInt(G.THREE_STAR_TIME_OUT, 0);
        (_secondsLeft, _isWaitingForVideo, _isCountdownStopped) = (CountdownSeconds, false, false);

        if (HasReviveLeft && !Puzzle.IsFromPauseUI)
            ShowForm(Form.Revive, reviveType.Title);
        else
            ShowForm(Form.Failed, Texts.LevelFailed);
        Puzzle.IsFromPauseUI = false;
    }

    public void PlayInAnimFinish() => RetryButton1.Reveal(RetryDelay, RetryFadeSeconds);

    public void OnClickRevive() => WatchVideo(ZuCOPSNode.v_lvRevive, ReviveType.OutOfBoard);

    public void OnClickReviveAsTimeOut() => WatchVideo(ZuCOPSNode.v_lvAddTime, ReviveType.TimeOut);

    public void OnClickRetry()
    {
        if (!G.HasEnoughLove())
        {
            // The revive stays on offer, however long the player spends over the lives.
            _isCountdownStopped = true;
            E_UIType.LifeUI.Open(E_UIKinds.PopUi);
        }
        else if (StreakGetsLastChance)
        {
            OfferStreakRevive();
        }
        else
        {
            Puzzle.RestartGame();
        }
    }

    public void OnClickResumeBtn() => CloseAndResume();

    public void OnClickReturnBtn()
    {
        Puzzle.BackToMenu();
        Puzzle.IsGameFail = false;
    }

    protected override void OnCreate()
    {
        this.Listen(E_EventId.Return_FailedUI, () => ShowForm(Form.ConfirmReturn, Texts.AskLeave));
        this.Listen(E_EventId.Restart_FailedUI, () => ShowForm(Form.ConfirmRestart, Texts.AskRestart));
        this.Listen(E_EventId.ReviveVideoBreak_FailedUI, () => _isWaitingForVideo = false);
        this.Listen<bool>(E_EventId.ReviveVideoFinish_FailedUI, FinishRevive);
        this.Listen(E_EventId.ThreeStarTimeOut_FailedUI, () => FinishRevive(isTimeOut: true));
    }

    // The countdown stands while another window covers this one, and ends when this one leaves the stack.
    protected override void OnFrame()
    {
        if (_form != Form.Revive || _isWaitingForVideo || _isCountdownStopped || !IsOnTop)
            return;

        _secondsLeft -= Time.Delta;
        _offer.ShowCountdown(_secondsLeft, CountdownSeconds);
        if (_secondsLeft > 0)
            return;

        if (StreakGetsLastChance)
            OfferStreakRevive();
        else
            WithdrawRevive();
    }

    private void WatchVideo(ZuCOPSNode node, ReviveType type)
    {
        _isWaitingForVideo = true;
        Dot.WatchVideo(node, isWatched =>
        {
            _isWaitingForVideo = false;
            if (isWatched && IsOnTop)
                type.Grant();
        });
    }

    private void FinishRevive(bool isTimeOut)
    {
        if (!IsOnTop)
            return;

        Puzzle.ReviveLevel(isTimeOut);
        Close();
    }

    private void WithdrawRevive()
    {
        if (_form == Form.Revive)
            ShowForm(Form.Failed, reviveType.Title);
    }

    private void OfferStreakRevive()
    {
        Close();
        E_UIType.VictoriesReviveUI.Open(E_UIKinds.PopUi, reviveType);
    }
}
