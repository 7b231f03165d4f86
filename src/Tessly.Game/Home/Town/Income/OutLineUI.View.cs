/*
 * Lays out the window that pays the offline income. Build makes the nodes with empty labels;
 * OnReady then hands the opening arguments to InitData, which fills the labels and starts the
 * count. Both buttons and the back action end in OnClick_ClaimBtn, so the window has no way out
 * here that leaves the sum unpaid.
 */
namespace Tessly.Game;

public sealed partial class OutLineUI
{
    private readonly Label m_YouEarnMoneyTx = Kit.Label("", 92).Named("Earned");
    private readonly Label m_Claim2MoneyTx = Kit.Label("", 42).Named("Doubled").Tinted(Palette.Yellow);
    private readonly Label m_TheNestMoneyTx = Kit.Text("", 42).Named("Missing");
    private readonly Node _nextUpgrade = Ui.Row(16).Node;
    private readonly Node m_ClaimBtn2 = new("Double");

    protected override Node Build() => Kit.Dialog(Texts.TownWelcomeBack, onClose: null,
        Kit.Emblem(Ui.Image("Town/Bag")),
        Kit.Paragraph(Texts.TownEarnedWhileAway),
        Kit.Well(740, 150).With(TownLook.Sum(m_YouEarnMoneyTx)),
        _nextUpgrade.With(Kit.Text(Texts.TownMissingForUpgrade, 42).Tinted(Palette.FadedInk), TownLook.Sum(m_TheNestMoneyTx)),

        // The place is kept while the button is hidden, so that the plain claim does not move under the pointer.
        Ui.Group("DoublePlace", m_ClaimBtn2.With(
            Kit.VideoButton("ClaimX2", Texts.TownClaimDouble, OnClick_Claim2Btn).At(0, -22),
            Kit.Pill(300, 62).At(0, 72).With(TownLook.Sum(m_Claim2MoneyTx)))).Sized(520, 196),
        Kit.Button("Claim", Texts.Claim, Tone.Go, () => OnClick_ClaimBtn(false)));

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// With no onClose handler on the dialog, going back has to settle the sum itself; it pays the
    /// plain amount.
    /// </summary>
    protected override void OnBack() => OnClick_ClaimBtn(false);
}
