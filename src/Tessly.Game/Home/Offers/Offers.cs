using System.Globalization;

namespace Tessly.Game;

/// <summary>What the three offers share: finding one, reading its goods and buying it.</summary>
public static class Offers
{
    private const string RemoveAdsKey = "removeAdsStatus";

    public static bool CanPay => Zu_Config.GetInstance().GetPlatformInfo().isCanPay;

    public static bool CanRemoveAds => CanPay && DataMgr.Instance.GetRemoveAdsState() == 0;

    public static string RemoveAdsPrice => Edition.Current.IsChina ? G.REMOVE_AD_PRICE_CN : G.REMOVE_AD_PRICE;

    /// <summary>The eight resources, in the order in which offers list them.</summary>
    public static IEnumerable<DataMgr.ResType> ResourceTypes => Enum.GetValues<DataMgr.ResType>().SkipLast(1);

    /// <summary>The window that is on top, for a tip; the offer's own may have closed.</summary>
    private static Node TopWindow => Zu_Manager_UI.GetInstance().Stack.First().Node;

    /// <summary>The offer of a node, reported as shown; null when there is none that can be bought.</summary>
    /// <param name="isSound">Whether the item's numbers make sense. They may come from the online configuration.</param>
    public static ZuOPSItem? Find(ZuCOPSNode node, Func<ZuOPSItem, bool> isSound)
    {
        if (VoGameSDK.OPSGetItem($"{node}") is not { } item || !CanPay)
            return null;
        if (!IsNumber(item.Price) || !isSound(item))
        {
            Log.Warning($"The offer \"{item.m_ZuOPSItemModel.ID}\" has missing or invalid numbers and is not shown.");
            return null;
        }

        VoGameSDK.OPSActionShow(item);
        return item;
    }

    public static bool IsNumber(string? text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _);

    public static void ShowTip(DataMgr.ResInfo reward) => Tool.ShowTips(TopWindow, (int)reward.resType, reward.count);

    public static void ShowPurchaseTip() => Tool.ShowTips(TopWindow, -1, -1);

    extension(ZuOPSItem item)
    {
        public string Price => item.m_ZuOPSItemModel.PRICE;

        public bool RemovesAds => item.GetItems().ContainsKey(RemoveAdsKey);

        public string TimeLeft => G.DurationStrAid(item.GetEndTime());

        /// <summary>The time left for a side button, which has no room for days and minutes together.</summary>
        public string ShortTimeLeft =>
            item.GetEndTime() is var seconds && seconds > TimeSpan.SecondsPerDay
                ? G.DurationStrAid(seconds - (seconds % TimeSpan.SecondsPerHour)).TrimEnd()
                : item.TimeLeft;

        public string? Info(ZuCOPSInfo key) => item.GetInfos().GetValueOrDefault($"{key}");

        /// <summary>The resources that the offer names. A count that is no number reads as 0.</summary>
        public List<DataMgr.ResInfo> Rewards()
        {
            var goods = item.GetItems();
            return
            [
                .. ResourceTypes.Where(type => goods.ContainsKey($"{type}"))
                    .Select(type => new DataMgr.ResInfo(type, ZuUtil.GetItemCount(goods, $"{type}", 0))),
            ];
        }

        /// <summary>Starts the purchase, with input masked until the store has answered.</summary>
        public void Buy(Action onBought)
        {
            Tool.SetCanClick(E_MaskType.SDK, false);
            VoGameSDK.OPSActionClick(item, isSuccess =>
            {
                Tool.SetCanClick(E_MaskType.SDK, true);
                isSuccess |= Edition.Current.Model == E_GameModel.KorvuTest;
                Dot.KorvuPayNode(isSuccess);
                if (!isSuccess)
                    return;
                Sound.Play("boxClaim");
                onBought();
            });
        }
    }
}
