/*
 * Lays out the coins-for-a-video offer, a card for removing ads and the coin balance. The amount
 * on the picture and in the text comes from CoinsPerVideo, the same constant that is paid out.
 */
namespace Tessly.Game;

public sealed partial class GetCoinByAdUI
{
    private Node removeAdGo = null!;
    /// <summary>
    /// Built without a text, because InitData writes the price on it.
    /// </summary>
    private PlateButton _removeAdsButton = null!;

    protected override Node Build() => Kit.Popup(
        Kit.Panel(Kit.Title(Texts.FreeCoins), OnClickCloseUI,
            Kit.LitWell(440).With(
                Ui.Image("Shop/Pack2").Scaled(1.3f).At(0, 50).Pulsing(0.03f),
                Kit.Label($"+{CoinsPerVideo}", 110, Tone.Gold.Outline).Tinted(Palette.Yellow).At(0, -140)),
            Kit.Paragraph(Texts.CoinsForVideo.With(CoinsPerVideo)),
            Kit.Inviting(Kit.VideoButton("Video", Texts.GetFree, OnClickGetCoinByWatchAdv)),
            removeAdGo = Kit.Card(Kit.ContentWidth, 184).With(
                Kit.Icon(Icons.NoAds, 136).At(Anchor.Left, 96, 6),
                Kit.Text(Texts.NoMoreAds).Sized(250, 110).At(-86, 6),
                _removeAdsButton = Kit.Button("RemoveAds", "", Tone.Go, OnClickRemoveAd)
                    .Sized(300, 136).At(Anchor.Right, -174, 5)).Node),
        Kit.Balance());

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickCloseUI();
}
