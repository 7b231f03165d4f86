/*
 * Builds the dialog that PretendStore.Buy opens, and reports the player's choice through End. Only
 * the Confirm button ends it with true, which Buy passes on to the game and, for products that are
 * not consumable, records as owned.
 */
namespace Tessly.Host;

/// <summary>Asks whether to buy a product, and says that it costs nothing.</summary>
/// <param name="productId">Its second word is the kind of product: "tessly.coins.1".</param>
public sealed class PurchaseCard(string productId, string price) : Card
{
    protected override Node Build()
    {
        // "tessly.coins.1" splits into three words and the second, "coins", picks the case. An id
        // without a dot gives null here and, like an unknown kind, falls to the general product
        // name and picture.
        var (name, picture) = productId.Split('.').ElementAtOrDefault(1) switch
        {
            "coins" => (HostTexts.CoinPack, "Shop/Pack2"),
            "noads" => (HostTexts.NoAds, Icons.NoAds),
            "starter" => (HostTexts.StarterBundle, Icons.Gift),
            "weekend" => (HostTexts.WeekendBundle, "Chests/GiftOpen"),
            "piggy" => (HostTexts.PiggyBank, Icons.PiggyFull),
            "aid" => (HostTexts.AidBundle, AidBundleWindow.PictureOf(DataMgr.ResType.hint)),
            _ => (HostTexts.OtherProduct, "Host/Product"),
        };
        return Kit.Dialog(HostTexts.PurchaseTitle, () => End(false),
            Kit.Card(Kit.ContentWidth, 300).With(
                Kit.Icon(picture, 230).At(-230, 6),
                Kit.Text(name, 56).Sized(440, 0).At(135, 62),
                Kit.Label("", 84, Tone.Gold.Outline).Named("Price").Tinted(Palette.Yellow).Sized(440, 0).At(135, -40)
                    .Set(label => G.FormatPrice(label, price))),
            Kit.Paragraph(HostTexts.NoCharge),
            Kit.ButtonPair(
                Kit.Button("Cancel", Texts.Cancel, Tone.Calm, () => End(false)),
                Kit.Button("Confirm", HostTexts.Buy, Tone.Go, () => End(true))));
    }
}
