/*
 * Lays out the aid dialog and ties its life cycle to the other half of the class. Build must run
 * before OnReady, since InitData writes the price on _buy, which only Build creates; the remaining
 * controls exist from construction.
 */
namespace Tessly.Game;

public sealed partial class AidBundleWindow
{
    /// <summary>
    /// Both pictures start empty, because InitData picks them by the resource on sale.
    /// </summary>
    private readonly Image m_TitleImg = Ui.Image(null).Sized(Kit.ContentWidth, 560);
    private readonly Image m_PropsImg = Kit.Icon(null, 460);
    private readonly Label m_PropsCountText = Kit.Label("", 96, Tone.Stop.Outline).Named("Count");
    private readonly OfferClock _clock = OfferClock.Create();
    private readonly Particles _burst = Sparkles.Burst().Scaled(2);
    private PlateButton _buy = null!;

    protected override Node Build() => Kit.Dialog(Texts.AidTitle, OnClickClose,
        m_TitleImg.With(
            m_PropsImg.At(0, 16).Bobbing(),
            Sparkles.Twinkle(520, 400),
            Kit.Icon(Icons.Rosette, 210).At(232, -110).Turned(-10).Pulsing(0.07f).With(m_PropsCountText.Sized(150, 110).At(0, 4)),
            _clock.At(Anchor.Bottom, 0, 8),
            _burst),
        Kit.Space(1),
        Kit.Paragraph(Texts.AidTips),
        _buy = Kit.Button("Buy", "", Tone.Go, OnClickBuy).Sized(520, 160));

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnClickClose();
}
