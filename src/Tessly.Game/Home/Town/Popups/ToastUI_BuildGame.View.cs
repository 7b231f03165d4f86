/*
 * Builds the toast's panel with the picture tied to its top edge and the text and button to its
 * bottom edge. InitData can therefore change the panel's height, and the picture moves away from
 * the text without new positions.
 */
namespace Tessly.Game;

public sealed partial class ToastUI_BuildGame
{
    private const float MessageSize = 54;
    private const float AmountSize = 96;

    private readonly Node m_BgRTrans = Ui.Group("Panel", Kit.Frame()).Sized(860, PlainHeight);
    private readonly Label m_ContextTx = Kit.Paragraph("").Named("Message");
    private readonly Node m_ToastImg = Kit.Emblem(Ui.Image(TownArt.Money), 210);

    protected override Node Build() => Kit.Popup(m_BgRTrans.With(
        m_ToastImg.At(Anchor.Top, 0, -180),
        m_ContextTx.Sized(720, 170).At(Anchor.Bottom, 0, 310),
        Kit.Button("Ok", Texts.Ok, Tone.Go, OnClick_ClaimBtn).Sized(380, 136).At(Anchor.Bottom, 0, 130)));

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// Going back counts as pressing Ok.
    /// </summary>
    protected override void OnBack() => OnClick_ClaimBtn();
}
