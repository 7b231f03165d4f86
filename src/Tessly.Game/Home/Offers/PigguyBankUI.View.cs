/*
 * Lays out the piggy bank dialog: the pig, a scale from 0 to the capacity, the tips and the buy
 * button. Build creates the nodes that InitData later moves, greys or hides, so it must run before
 * OnReady.
 */
namespace Tessly.Game;

public sealed partial class PigguyBankUI
{
    /// <summary>How far the bar's marks stand from its middle at 0 and at the capacity.</summary>
    private const float MarkerReach = 340;

    private readonly Image _pig = Kit.Icon(Icons.Piggy, 480);
    private readonly Label m_CoinTx = Kit.Label("", 56).Named("Savings");
    private readonly Label m_DicText = Kit.Paragraph("", 700);
    private readonly Label m_Num2Text = Kit.Text("", 42), m_Num3Text = Kit.Text("", 42);
    private readonly ProgressBar m_BarRtf = Kit.Bar(720, 71, Tone.Gold);
    /// <summary>
    /// It lies on the same spot as the coin counter m_CoinObj; InitData shows one of the two,
    /// depending on whether the bank is full.
    /// </summary>
    private readonly Node m_FullObj =
        Kit.Plate(Tone.Stop, 300, 96).Named("Full").With(Kit.Label(Texts.PiggyFull, 58, Tone.Stop.Outline).At(0, 8)).Node;

    /// <summary>
    /// The "Least" mark is kept in a field because its place depends on the offer, while "Most"
    /// stays at the right end.
    /// </summary>
    private Node m_CoinObj = null!, CenterCoinTrans = null!;
    private PlateButton m_BuyBtn = null!;

    protected override Node Build() => Kit.Dialog(Texts.PiggyTitle, OnClickClose,
        Kit.LitWell(520).With(
            _pig.At(0, 22).Bobbing(10),
            m_CoinObj = Kit.Counter("Bank", Ui.Image(Icons.Coin), m_CoinTx, width: 300).At(Anchor.Bottom, 0, 10),
            m_FullObj.At(Anchor.Bottom, 0, 10).Pulsing()),
        Ui.Group("Scale", m_BarRtf.With(
            Kit.Text("0", 42).At(-MarkerReach, -72),
            CenterCoinTrans = Mark("Least", Icons.Coin, m_Num2Text),
            Mark("Most", Icons.PiggyFull, m_Num3Text).At(MarkerReach, 0))).Sized(Kit.ContentWidth, 150),
        m_DicText,
        m_BuyBtn = Kit.Button("Buy", "", Tone.Go, OnClickBuy).Sized(520, 160));

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnClickClose();

    /// <summary>
    /// The amount has the same -72 offset as the plain "0" of the scale, so that the figures line
    /// up.
    /// </summary>
    private static Node Mark(string name, string picture, Label amount) =>
        Ui.Group(name, Kit.Icon(picture, 96), amount.At(0, -72));
}
