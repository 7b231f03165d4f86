/*
 * Fills the window from the offer passed as the first argument, and credits its goods once paid
 * for. InitData keeps the rewards in resInfos, and OnClickBuy hands out that same list in a
 * callback that Offers.Buy runs only after a successful purchase.
 */
namespace Tessly.Game;

/// <summary>Sells a stock of one prop. It stays open after a purchase.</summary>
public sealed partial class AidBundleWindow : Window
{
    private ZuOPSItem m_OpsItem = null!;
    private List<DataMgr.ResInfo> resInfos = [];

    public static string PictureOf(DataMgr.ResType type) => $"AidSprites/aid_{type}";

    public static string BannerOf(DataMgr.ResType type) => $"AidSprites/aid_title_{type}";

    public void InitData(List<object> args)
    {
        m_OpsItem = (ZuOPSItem)args[0];
        var goods = m_OpsItem.GetItems();
        if (goods.Count > 1)
            Log.Error("配置超过1个以上的物品，请检查配置表");
        resInfos = m_OpsItem.Rewards();
        // The last reward dresses the window, and its count is shown as the offer words it.
        // Without rewards the pictures and the count stay as they were.
        if (resInfos is [.., var (type, _)])
            (m_TitleImg.Picture, m_PropsImg.Picture, m_PropsCountText.Text) = (BannerOf(type), PictureOf(type), goods[$"{type}"]);
        G.FormatPrice(_buy.Label, m_OpsItem.Price);
        _clock.Follow(m_OpsItem);
        _burst.Hide();
    }

    public void OnClickBuy() => m_OpsItem.Buy(() =>
    {
        foreach (var reward in resInfos)
        {
            DataMgr.Instance.AddRes(reward.resType, reward.count, ZuCResGetFrom.iap);
            Offers.ShowTip(reward);
        }

        // The item's time is now that of its next turn.
        _clock.Follow(null);
        _burst.Restart();
    });

    public void OnClickClose() => Close();
}
