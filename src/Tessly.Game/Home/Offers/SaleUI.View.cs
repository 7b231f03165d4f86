/*
 * Lays out the sale dialog and holds the two steps of its filling that depend on the offer: Dress
 * picks title and picture, ShowRewards fills the prize slots. Build runs before OnReady, whose
 * InitData calls both and writes the price on the button that Build has made. The slots are made
 * once and then shown or hidden, never added.
 */
namespace Tessly.Game;

public sealed partial class SaleUI
{
    private const int Slots = 4;

    private readonly Label _title = Kit.Title("");
    private readonly Image m_Bg = Ui.Image(null).Sized(Kit.ContentWidth, 460);
    private readonly Label m_PercentText = Kit.Label("", 72, Tone.Stop.Outline).Tinted(Palette.Yellow);
    private readonly Label m_OriginPriceText = Kit.Text("", 54).Tinted(Palette.FadedInk);
    private readonly OfferClock _clock = OfferClock.Create();
    private readonly (Image Icon, Label Count)[] propGObjs =
        [.. Enumerable.Range(0, Slots).Select(_ => (Ui.Image(null), Kit.Label("")))];

    /// <summary>
    /// Stands apart from the slots, since the removal of ads is not among the resources that
    /// Rewards lists; InitData shows it only if the offer includes it.
    /// </summary>
    private readonly Node m_RemoveAdsGo = Kit.Card(Kit.ContentWidth, 130, Tone.Magic).Named("RemoveAds").With(
        Ui.Row(20,
            Kit.Label("+", 64, Tone.Magic.Outline),
            Kit.Icon(Icons.NoAds, 104),
            Kit.Label(Texts.ShopNoAds, 58, Tone.Magic.Outline)).At(0, 5)).Node;

    private PlateButton _buy = null!;

    protected override Node Build() => Kit.Dialog(_title, OnClickClose,
        m_Bg.With(
            Sparkles.Twinkle(640, 340),
            Kit.Icon(Icons.Rosette, 230).At(Anchor.TopRight, -96, -112).Turned(-12).Pulsing(0.07f).With(
                m_PercentText.Sized(170, 80).At(0, 22),
                Kit.Label(Texts.SaleOff, 44, Tone.Stop.Outline).At(0, -40)),
            _clock.At(Anchor.Bottom, 0, 14)),
        Kit.Well(Kit.ContentWidth, 220).With(Ui.Row(18, propGObjs.Select(slot => Kit.Reward(slot.Icon, slot.Count)))),
        m_RemoveAdsGo,
        Kit.Row(
            Ui.Group("PriceBefore", m_OriginPriceText.Sized(220, 70), Ui.Shape(Palette.Red, 4).Sized(200, 8).Turned(10))
                .Sized(230, 100),
            _buy = Kit.Button("Buy", "", Tone.Go, OnClickBuy).Sized(460, 160)));

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnClickClose();

    /// <summary>
    /// A missing or unknown style falls back to the general title with the starter picture, so an
    /// offer without a style still gets a complete header.
    /// </summary>
    private void Dress(string? style)
    {
        var (title, picture) = style switch
        {
            "starter" => (Texts.SaleStarter, "Offers/Starter"),
            "weekend" => (Texts.SaleWeekend, "Offers/Weekend"),
            _ => (Texts.SaleTitle, "Offers/Starter"),
        };
        (_title.Text, m_Bg.Picture) = ($"{title}", picture);
    }

    private void ShowRewards()
    {
        foreach (var (slot, (icon, count)) in propGObjs.Index())
        {
            // Hides the icon's parent, not just the icon, so that the row has no empty frames.
            // With two rewards, slots 0 and 1 show while 2 and 3 go; the test below keeps those
            // from reading past the list.
            icon.Node.Parent!.Show(slot < resInfos.Count);
            if (slot < resInfos.Count)
                (icon.Sprite, count.Text) = (resInfos[slot].resType.Picture(), $"{resInfos[slot].count}");
        }
    }
}
