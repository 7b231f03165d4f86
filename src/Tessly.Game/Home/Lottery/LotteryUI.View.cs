/*
 * Builds the lottery table: nine cards in a grid, the key counter, and a foot area shared by the
 * pick hint and the video offer. UpdateUI shows one of those two, depending on whether keys are
 * left. The cards report their prizes through Announce, which passes them to the prize counter.
 */
namespace Tessly.Game;

public sealed partial class LotteryUI
{
    private const int Columns = 3;
    private const float FootY = -712;

    private static readonly Color Felt = Color.Rgb(0x2FAF78);

    private readonly PrizeCounter _counter = new();
    private readonly Label m_KeyCountTx = Kit.Label("", 56).Named("KeyCount");
    private readonly Label _pickHint = Kit.Label(Texts.LotteryPick, 76).Tinted(Palette.Yellow);
    /// <summary>
    /// Made in Build because each card takes the instance method Announce, which a field
    /// initializer cannot use.
    /// </summary>
    private LotteryItem[] _cards = null!;
    private Node m_AdBtnGo = null!;
    private PlateButton m_CloseBtnGo = null!;

    protected override Node Build()
    {
        _cards = [.. Enumerable.Range(0, Columns * Columns).Select(index => LotteryItem.Create($"Card{index}", Announce))];
        var table = Kit.Plate(Tone.Wood, 960, 1210).Set(rim => (rim.CornerRadius, rim.Lip, rim.HasGloss) = (76, 20, false)).With(
            Ui.Shape(Felt, 54).Stretched(26, 26, 26, 46)
                .Set(it => (it.BottomColor, it.BorderColor, it.BorderWidth) = (Felt.Darker(0.27f), Felt.Darker(0.44f), 7)),
            Ui.Grid(Columns, 22, _cards).At(0, -14));
        // Placed at the same FootY as the pick hint, so the two must not show together.
        m_AdBtnGo = Ui.Group("NoKeys",
            Kit.VideoButton("Video", Texts.LotteryMoreKeys.With(LotteryDay.KeysPerRound), OnClickAd).Sized(620, 156).At(0, 10),
            Kit.Label(Texts.LotteryNoKeys, 44).Sized(900, 54).At(0, -122));
        return Kit.PrizeStage(
            table,
            Kit.Ribbon(Kit.Title(Texts.LotteryTitle)).At(0, 640),
            _pickHint.At(0, FootY).Pulsing(),
            m_AdBtnGo.At(0, FootY),
            Kit.Counter("Keys", Ui.Image(Icons.Key), m_KeyCountTx).Set(Kit.Rim).At(Anchor.TopLeft, 230, -92),
            _counter,
            m_CloseBtnGo = Kit.CloseButton(OnClickCloseBtn).At(Anchor.TopRight, -96, -92));
    }

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack()
    {
        // The close button is hidden while keys remain, and its visibility is the rule for the
        // back action as well.
        if (m_CloseBtnGo.Node.Active)
            OnClickCloseBtn();
    }

    /// <summary>
    /// Each card calls this after its prize is paid, so it only shows the prize and must not credit
    /// it.
    /// </summary>
    private void Announce(DataMgr.ResInfo prize, Node card) => _counter.Announce(prize, card, tipY: 680);
}
