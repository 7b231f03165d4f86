/*
 * Lays out the boost dialog: the income before and after, the time left and the video button. The
 * labels start empty and are filled by InitData, which OnReady calls, and by the update events
 * after that.
 */
namespace Tessly.Game;

public sealed partial class DoubleRewardUI
{
    private readonly Label m_OldRewardSpeedTx = Kit.Label("", 48).Named("Before");
    private readonly Label m_NewRewardSpeedTx = Kit.Label("", 48).Named("After");
    private readonly Label m_TimeTx = Kit.Label("", 48).Named("Time");
    /// <summary>
    /// UpdateItem switches this node's Animator on and off, so the clock sways only while the boost
    /// runs. The node must keep an Animator.
    /// </summary>
    private readonly Node m_ClockImgGo = Kit.Icon(Icons.Clock, 120).At(Anchor.Left, 10, 6).Swaying(10, 0.5f).Node;
    private readonly ProgressBar m_TimeProgress = Kit.Bar(660, 76, Tone.Gold);

    protected override Node Build() => Kit.Dialog(Texts.TownBoostTitle, OnClickCloseBtn,
        Kit.Emblem(Ui.Image("Town/Boost")).With(Kit.MultipleTag().With(Kit.Multiple(2)).At(150, -80).Pulsing(0.1f)),
        Kit.Paragraph(Texts.TownBoostExplained),
        TownLook.Change(m_OldRewardSpeedTx, m_NewRewardSpeedTx, TownArt.BoostedMoney),
        m_TimeProgress.With(m_TimeTx, m_ClockImgGo),
        Kit.VideoButton("Watch", Texts.TownAddBoost, OnClick_Ad));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickCloseBtn();
}
