namespace Tessly.Game;

/// <summary>Sells the coin packs and the removal of the ads.</summary>
public sealed partial class ShopUI : Window
{
    public void InitData() => G.FormatPrice(_removeAdsPrice, Offers.RemoveAdsPrice);

    public void OnClickRemoveAds() => G.RemoveAd();

    public void OnClickCloseUI() => Close();

    protected override void OnCreate() => this.Listen(E_EventId.RemoveAdEvent, () => RemoveAdsObj.Hide());

    protected override void OnEnable() => RemoveAdsObj.Show(Offers.CanRemoveAds);
}
