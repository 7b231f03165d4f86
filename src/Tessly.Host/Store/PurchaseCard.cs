namespace Tessly.Host;

/// <summary>Asks whether to buy a product, and says that it costs nothing.</summary>
/// <param name="productId">Its second word is the kind of product: "tessly.coins.1".</param>
public sealed class PurchaseCard(string productId, string price) : Card
{
    protected override Node Build()
    {
        var (name, picture) = productId.Split('.').ElementAtOrDefault(1) switch
        {
            "coins" => (HostTexts.CoinPack, "Coins"),
            "noads" => (HostTexts.NoAds, "NoAds"),
            "starter" => (HostTexts.StarterBundle, "Starter"),
            "weekend" => (HostTexts.WeekendBundle, "Weekend"),
            "piggy" => (HostTexts.PiggyBank, "Piggy"),
            "aid" => (HostTexts.AidBundle, "Aid"),
            _ => (HostTexts.OtherProduct, "Other"),
        };
        return Kit.Dialog(HostTexts.PurchaseTitle, () => End(false),
            Kit.Card(Kit.ContentWidth, 300).With(
                Kit.Icon($"Host/Products/{picture}", 220).At(-230, 6)
                    .With(picture == "NoAds" ? Kit.Icon(Icons.Slash, 230) : null),
                Kit.Text(name, 56).Sized(440, 0).At(135, 62),
                Kit.Label("", 84, Tone.Gold.Outline).Named("Price").Tinted(Palette.Yellow).Sized(440, 0).At(135, -40)
                    .Set(label => G.FormatPrice(label, price))),
            Kit.Paragraph(HostTexts.NoCharge),
            Kit.Row(
                Kit.Button("Cancel", Texts.Cancel, Tone.Calm, () => End(false)).Sized(374, 140),
                Kit.Button("Confirm", HostTexts.Buy, Tone.Go, () => End(true)).Sized(374, 140)));
    }
}
