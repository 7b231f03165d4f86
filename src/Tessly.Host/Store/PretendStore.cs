namespace Tessly.Host;

/// <summary>Stands in for a store: it asks, charges nothing, and remembers what is bought only once.</summary>
internal sealed class PretendStore(DesktopHost host, StoredSet owned)
{
    private const string RatedKey = "Host:Rated";

    /// <summary>The price of being rid of the ads, as the domestic edition shows it.</summary>
    public static string RemoveAdsPrice => Edition.Current.IsChina ? "2" : "1.99";

    public void Buy(string productId)
    {
        if (!host.Settings.Purchases || ZuOPStrategy.Instance.GetIapModel(productId) is not { } product)
        {
            host.Toast(HostTexts.NotForSale);
            host.Send(VoInternalCode.IAP_BUY, VoGameSDK.No);
            return;
        }

        // The answer reaches the game in the frame of the click, so one save holds both the payment and the goods.
        host.Overlay.Open(new PurchaseCard(productId, product.PRICE), isConfirmed =>
        {
            if (isConfirmed && product.TYPE != ZuOIapModel.Consumable)
                owned.Add(productId);
            host.Send(VoInternalCode.IAP_BUY, isConfirmed ? VoGameSDK.Yes : VoGameSDK.No);
        });
    }

    public void Restore()
    {
        var products = owned.Items;
        host.Toast(products.Count > 0 ? HostTexts.Restored : HostTexts.NothingToRestore);
        host.Send(VoInternalCode.IAP_RESTORE, string.Join('|', products));
    }

    /// <summary>The publisher's rating page. The game pays for each "true", so only the first visit gets one.</summary>
    public void VisitRatingPage()
    {
        if (host.Settings.Links.Store.Length > 0)
            host.OpenLink(host.Settings.Links.Store);
        host.Overlay.Open(MessageCard.Thanks(), _ =>
        {
            if (DeviceStore.Has(RatedKey))
                return;
            DeviceStore.SetInt(RatedKey, 1);
            host.Send(VoCode.KORVU_GOTO_MARKET, VoGameSDK.Yes);
        });
    }
}
