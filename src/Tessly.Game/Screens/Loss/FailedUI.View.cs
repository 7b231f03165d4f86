/*
 * Builds the loss window and switches it between its forms. Build makes two columns, the revive
 * offer and the ways on, and ShowForm shows one and hides the other. OnReady runs InitData, which
 * picks the first form; the confirmation events then change the form through ShowForm as well.
 */
namespace Tessly.Game;

public sealed partial class FailedUI
{
    private Label m_TitleTx = null!, LevelFailedObj = null!, m_LevelFailTipsTx = null!;
    private ReviveOffer _offer = null!;
    private LifeCost _lifeCost = null!;
    private LayoutGroup _reviveView = null!, m_LevelFailAnchorBottom = null!;
    private PlateButton RetryButton1 = null!, ResumeBtn = null!, ReturnButton = null!;
    private PlateButton m_LevelFailRestartBtnGreen = null!, m_LevelFailRestartButtonBlue = null!;

    protected override Node Build() => Kit.Dialog(m_TitleTx = Kit.Title(""), null,
        _reviveView = Kit.Column(
            _offer = ReviveOffer.Create(),
            Kit.Inviting(Kit.VideoButton("Revive", Texts.Revive, OnClickReviveButton)),
            RetryButton1 = Kit.LesserButton("Retry", Texts.Retry, Tone.Calm, OnClickRetry, Icons.Retry)),
        m_LevelFailAnchorBottom = Kit.Column(
            LevelFailedObj = Kit.Text("", 68).Named("Level"),
            _lifeCost = LifeCost.Create(360),
            m_LevelFailTipsTx = Kit.Paragraph("").Named("Tip"),
            ResumeBtn = Kit.MainButton("Resume", Texts.Resume, OnClickResumeBtn, Icons.Play),
            m_LevelFailRestartBtnGreen = Kit.MainButton("Retry", Texts.TryAgain, OnClickRetry, Icons.Retry).Shining(),
            m_LevelFailRestartButtonBlue = Kit.LesserButton("Retry", Texts.Restart, Tone.Calm, OnClickRetry, Icons.Retry),
            ReturnButton = Kit.LesserButton("Home", Texts.Home, Tone.Calm, OnClickReturnBtn, Icons.Home)));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnOpened() => PlayInAnimFinish();

    // After a loss every way out costs a life, so none of them is left to a key.
    protected override void OnBack()
    {
        if (IsConfirmation)
            OnClickResumeBtn();
    }

    private void OnClickReviveButton()
    {
        // Both ways play a video; they differ in the node reported for it and in the type that is
        // granted afterwards.
        if (reviveType == ReviveType.TimeOut)
            OnClickReviveAsTimeOut();
        else
            OnClickRevive();
    }

    private void ShowForm(Form form, TextId title)
    {
        // Stored first, because ShowWaysOn reads it, directly and through IsConfirmation.
        _form = form;
        m_TitleTx.Text = $"{title}";
        _reviveView.Show(form == Form.Revive);
        m_LevelFailAnchorBottom.Show(form != Form.Revive);
        if (form == Form.Revive)
            ShowRevive();
        else
            ShowWaysOn();
    }

    private void ShowRevive()
    {
        // True when one revive is left: with two per level, _reviveTimes 1 gives true and 0 gives
        // false.
        _offer.Show(reviveType, isLastRevive: _reviveTimes == Revives.MostPerLevel - 1);
        _offer.ShowCountdown(_secondsLeft, CountdownSeconds);
        // Hidden at first so that the revive stands alone; PlayInAnimFinish reveals it after
        // RetryDelay.
        RetryButton1.Conceal();
    }

    private void ShowWaysOn()
    {
        LevelFailedObj.Text = $"{Texts.LostLevel} {Puzzle.PlayingLevelId}";
        m_LevelFailTipsTx.Text = $"{(IsConfirmation ? Texts.ProgressWillBeLost : Texts.OneMoreGo)}";
        _lifeCost.Refresh();
        // Failed leaves the green retry and home, ConfirmReturn leaves resume and home, and
        // ConfirmRestart leaves resume and the blue retry.
        ResumeBtn.Show(IsConfirmation);
        m_LevelFailRestartBtnGreen.Show(!IsConfirmation);
        m_LevelFailRestartButtonBlue.Show(_form == Form.ConfirmRestart);
        ReturnButton.Show(_form != Form.ConfirmRestart);
    }
}
