namespace Tessly.Game;

public sealed partial class ToastUI_BuildGame
{
    private const float MessageSize = 54;
    private const float AmountSize = 96;

    private readonly Node m_BgRTrans = Kit.Card(820, PlainHeight).Set(card => (card.CornerRadius, card.Lip) = (64, 18)).Node;
    private readonly Label m_ContextTx = Kit.Paragraph("").Named("Message");
    private readonly Node m_ToastImg = Ui.Group("Picture", Kit.Rays(380), Kit.Icon(TownArt.Money, 128).Scaled(1.7f));

    protected override Node Build() => Kit.Popup(m_BgRTrans.With(
        m_ToastImg.At(Anchor.Top, 0, -170),
        m_ContextTx.Sized(720, 170).At(Anchor.Bottom, 0, 310),
        Kit.Button("Ok", Texts.Ok, Tone.Go, OnClick_ClaimBtn).Sized(380, 136).At(Anchor.Bottom, 0, 130)));
}
