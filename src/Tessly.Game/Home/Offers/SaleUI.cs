/*
 * Fills the window from the offer in the first argument and hands out the bundle once it is paid
 * for. InitData keeps the rewards that OnClickBuy later credits; its last event makes Main_SaleBtn
 * hide.
 */
namespace Tessly.Game;

/// <summary>Sells a bundle at a discount for a limited time.</summary>
public sealed partial class SaleUI : Window
{
    private ZuOPSItem m_OpsItem = null!;
    private List<DataMgr.ResInfo> resInfos = [];

    public void InitData(List<object> args)
    {
        m_OpsItem = (ZuOPSItem)args[0];
        Dress(m_OpsItem.Info(ZuCOPSInfo.UI));
        G.FormatPrice(_buy.Label, m_OpsItem.Price);
        G.FormatPrice(m_OriginPriceText, m_OpsItem.Info(ZuCOPSInfo.price_before) ?? "");
        m_PercentText.Text = m_OpsItem.Info(ZuCOPSInfo.percent_off) + "%";
        resInfos = m_OpsItem.Rewards();
        ShowRewards();
        m_RemoveAdsGo.Show(m_OpsItem.RemovesAds);
        _clock.Follow(m_OpsItem);
    }

    public void OnClickBuy() => m_OpsItem.Buy(() =>
    {
        Dismiss();
        resInfos.ForEach(reward => DataMgr.Instance.AddRes(reward.resType, reward.count, ZuCResGetFrom.iap));
        // Only coins have a flight to the counter; the other resources are credited above without
        // one.
        int coins = resInfos.Find(reward => reward.resType == DataMgr.ResType.coin).count;
        CoinEffectPlayer.Instance.FlyToCounter(m_Bg.Node.WorldPosition, coins);
        Offers.ShowPurchaseTip();
        if (m_OpsItem.RemovesAds)
        {
            // Stored before the event fires, so that listeners that ask for the state find the ads
            // already removed.
            DataMgr.Instance.SetRemoveAdsState();
            E_EventId.RemoveAdEvent.Fire();
        }

        E_EventId.SaleBuySuccess.Fire();
    });

    public void OnClickClose() => Close();
}
