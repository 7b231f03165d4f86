/*
 * Lays out the streak's revive offer, with its badge, the bonuses at risk, a video button and a
 * retry button.
 */
namespace Tessly.Game;

public sealed partial class VictoriesReviveUI
{
    private Label m_TitleTx = null!;
    private Image _badge = null!;
    private BonusRow _bonuses = null!;
    private PlateButton m_RetryBtnCG = null!;

    protected override Node Build() => Kit.Dialog(m_TitleTx = Kit.Title(Texts.WinStreak), OnClickCloseBtn,
        Ui.Group("Stage",
            Kit.Icon(Icons.Glow, 520).Tinted(Tone.Gold.Top),
            _badge = Kit.Icon(null, 300).Swaying(6, 1.2f)).Sized(300),
        Kit.Paragraph(Texts.StreakReviveTip),
        _bonuses = BonusRow.Create(),
        Kit.Inviting(Kit.VideoButton("Revive", Texts.Revive, OnClickReviveBtn)),
        m_RetryBtnCG = Kit.LesserButton("Retry", Texts.Retry, Tone.Calm, OnClickRetryBtn, Icons.Retry));

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// Backing out does not return to the level: OnClickCloseBtn goes to the menu.
    /// </summary>
    protected override void OnBack() => OnClickCloseBtn();
}
