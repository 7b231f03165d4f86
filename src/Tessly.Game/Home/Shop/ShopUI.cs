namespace Tessly.Game;

/// <summary>Sells the coin packs and the removal of the ads.</summary>
public sealed partial class ShopUI : Window
{
    public void InitData() => G.FormatPrice(_removeAdsPrice, Edition.Current.IsChina ? G.REMOVE_AD_PRICE_CN : G.REMOVE_AD_PRICE);

    public void OnClickRemoveAds() => G.RemoveAd();

    public void OnClickCloseUI() => Close();

    protected override void OnCreate() => this.Listen(E_EventId.RemoveAdEvent, () => RemoveAdsObj.Hide());

    protected override void OnEnable() => RemoveAdsObj.Show(DataMgr.Instance.GetRemoveAdsState() == 0 && Offers.CanPay);

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickCloseUI();
}
