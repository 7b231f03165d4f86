/*
 * Builds the shop as a stall with three shelves: the offer to remove ads, a grid of packs and a
 * wide banner for the last pack. One PrizeCounter goes to every pack and is also placed on the
 * stage, so all purchases are announced in the same spot.
 */
namespace Tessly.Game;

public sealed partial class ShopUI
{
    private const float Gap = 24;

    private readonly PrizeCounter _counter = new();
    private Node RemoveAdsObj = null!;
    private Label _removeAdsPrice = null!;

    protected override Node Build()
    {
        // The second argument of Range is a count, so the last row is left out of the grid. With 7
        // rows, packs 0 to 5 fill two lines of three and pack 6 becomes the banner. An empty table
        // would make the count -1, and Range throws on that.
        int last = ShopItemDataConfig.Instance.dataArray.Length - 1;
        var shelves = Ui.Column(Gap,
            RemoveAdsObj = BuildRemoveAds(),
            Ui.Grid(3, Gap, Enumerable.Range(0, last).Select(id => ShopBundleItem.Create(id, _counter))),
            ShopBundleItem.CreateWide(last, _counter));
        return Kit.PrizeStage(
            Kit.Plate(Tone.Wood, 1044, 1620).At(0, -70).Solid().Set(stall => (stall.CornerRadius, stall.HasGloss) = (60, false)),
            Ui.Shape(Tone.Wood.Outline, 40).Sized(1004, 1500).At(0, -96).Set(wall => wall.BottomColor = Tone.Wood.Lip),
            shelves.At(0, -136),
            Ui.Image(Icons.Awning).At(0, 700),
            Kit.Ribbon(Kit.Title(Texts.ShopTitle)).At(0, 716).Scaled(0.86f),
            _counter,
            Kit.CloseButton(OnClickCloseUI).At(Anchor.TopRight, -96, -92));
    }

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickCloseUI();

    private Node BuildRemoveAds()
    {
        var buy = Kit.Button("GetRewardBtn", "", Tone.Go, OnClickRemoveAds).Sized(260, 112);
        // The button is made without text, so its label is kept for the price to be written later.
        _removeAdsPrice = buy.Label.Named("GetText");
        return Kit.Card(ShopBundleItem.WideWidth, 210, Tone.Magic).Named("RemoveAds").With(
            Kit.Icon(Icons.NoAds, 170).At(-364, 6).Swaying(),
            Kit.Label(Texts.ShopNoAds, 62, Tone.Magic.Outline).Sized(420, 76).At(-50, 54),
            Kit.Paragraph(Texts.ShopNoAdsTips, 410, 38).Tinted(Color.White).At(-50, -36),
            buy.At(320, 4)).Node;
    }
}
