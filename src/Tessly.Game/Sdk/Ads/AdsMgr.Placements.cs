/*
 * Keeps one pending video reward and pays it when the host answers, and describes bundles and
 * purchases as data and JSON. ShowVideo stores the reward and clears _isWatchVideoDone.
 * OnVideoFinished then passes each host message to SettlePendingReward, which pays through Grant
 * on the first text that is not empty and sets the flag, so one call of ShowVideo pays at most
 * once. The bundle list and the JSON builders use none of that state.
 */
using System.Globalization;

namespace Tessly.Game;

/// <summary>The reward that waits for the end of a video.</summary>
public sealed record AddPropCount(PropType type, int count);

/// <summary>The kinds of product, by their names in the live-ops configuration.</summary>
public enum IapType
{
    /// <summary>
    /// SetIapFixedMsg writes these names into its JSON with ToString, so renaming a member changes
    /// the message.
    /// </summary>
    inApp,
    inAppUnConsume,
    subscription,
}

// The hub's own entry points for videos and bundles. The windows use Dot and the live-ops engine instead.
public sealed partial class AdsMgr
{
    private readonly Dictionary<string, ZuOPStrategy> _curOpsStrategyList = [];
    private readonly Dictionary<string, ZuOPStrategy> _curShowZuOPStrategyList = [];
    /// <summary>
    /// Starts as a reward that Grant has no case for, so a message that comes before the first
    /// ShowVideo gives the player nothing.
    /// </summary>
    private AddPropCount _curAddPropCount = new(PropType.Undo, 0);
    private bool _isWatchVideoDone;

    /// <summary>
    /// The edition's prices are picked once, when the hub is constructed. The numbers after the
    /// price are undos, hints, shuffles, lightnings and coins; a final 1 makes GetGiftPrizeJsonStr
    /// add the removal of ads.
    /// </summary>
    public IReadOnlyList<GiftInfo> GiftInfoList { get; } =
    [
        new("Starter Bundle", Price(1, 0.99f), 8, 5, 3, 1, 100, 0),
        new("Skilled Bundle", Price(3, 2.99f), 20, 15, 5, 3, 500, 0),
        new("Pro Pack", Price(5, 4.99f), 20, 15, 10, 5, 600, 1),
        new("Super Bundle", Price(10, 9.99f), 60, 40, 20, 12, 2000, 1),
        new("Mega Bundle", Price(20, 19.99f), 120, 80, 40, 24, 4200, 1),
        new("Master Bundle", Price(40, 39.99f), 240, 160, 80, 48, 10000, 1),
        new("Superstar Bundle", Price(80, 79.99f), 480, 320, 160, 100, 20000, 1),
    ];

    private static bool IsKorvu => Edition.Current.IsKorvu;

    /// <summary>Sets the reward that the host's next message pays.</summary>
    public void ShowVideo(string json, string node, PropType propType, int propCount)
    {
        // Clearing the flag arms the new reward; one that was still unpaid is overwritten, as
        // there is only a single slot.
        _isWatchVideoDone = false;
        _curAddPropCount = new AddPropCount(propType, propCount);
        Log.Info("ShowVideo!!!!!!!!!");
    }

    public void RemoveInvalidOps(string node) => _curOpsStrategyList.Remove(node);

    public ZuOPStrategy? GetOPStrategyByID(string ID) => _curShowZuOPStrategyList.GetValueOrDefault(ID);

    public string FormatQueryString(string node)
    {
        string json = Payload.Of(("NODE", node));
        Log.Info("json:" + json);
        return json;
    }

    /// <summary>
    /// The null format gives the shortest form, so a price of 3 is sent as "3", while "0.00" keeps
    /// two decimals, as in "2.99". The invariant culture keeps the decimal point whatever the
    /// device's language.
    /// </summary>
    public string SetIapFixedMsg(string iapNode, IapType type, float price, string item) =>
        ZuUtil.GetJsonByHashtable(new Dictionary<string, object>
        {
            ["NODE"] = iapNode,
            ["OPGUIDE"] = new Dictionary<string, string>
            {
                ["ID"] = "SIMPLE",
                ["TYPE"] = type.ToString(),
                ["PRICE"] = price.ToString(IsKorvu ? null : "0.00", CultureInfo.InvariantCulture),
                ["ITEM"] = item,
            },
        });

    /// <summary>A bundle's contents as key-value groups.</summary>
    public string GetGiftPrizeJsonStr(GiftInfo giftInfo) =>
        $"{{undo={giftInfo.undosCount}}},{{hint={giftInfo.hintCount}}},{{shuffle={giftInfo.shuffesCount}}},"
        + $"{{lightning={giftInfo.lightningsCount}}},{(giftInfo.removeAdsStatus == 1 ? "{removeAdsStatus=1}," : "")}"
        + $"{{coin={giftInfo.coinCount}}}";

    // These hooks do nothing: the live-ops engine decides about all ads and offers.
    public void ShowNgs(string json) { }

    public void ShowOpsItem(string node, ZuCOPSStyle opsItemType) { }

    public void ShowVideo_Ops(string node, PropType propType, int propCount) { }

    public void OnShowAds(string node, PropType propType, int propCount, bool isVideo, bool isBuildGame) { }

    public void PlayExcitationVideo(string node, PropType propType, int propCount, bool isBuildHouse) { }

    public void OnShowAdVideoBtn(string node) { }

    public void OnClickBackHomeBtn() { }

    public void IapBuy(string node, IapType type) { }

    public void OnShowIapBtn(string iapNode) { }

    public void GetHasRemoveAds() { }

    /// <summary>
    /// The hooks with a result answer the same whatever they are asked: no video, a value or time
    /// of 0, and an empty message.
    /// </summary>
    public bool HasVideo(string node) => false;

    public int GetOpsItemValue(string node, ZuCOPSStyle opsItemType, bool isAtOnce) => 0;

    public long GetOPSOverTimeByID(string ID) => 0;

    public string SetIapMsg(string node, IapType type) => "";

    /// <summary>
    /// Static because the initializer of GiftInfoList calls it, and an initializer cannot use
    /// instance members.
    /// </summary>
    private static float Price(float korvu, float elsewhere) => IsKorvu ? korvu : elsewhere;

    /// <summary>
    /// Pays by type, and a type without a case, such as Undo or Revive, gives nothing here. The
    /// meaning of count depends on the case: coins for the coin types, unused by those that only
    /// fire events.
    /// </summary>
    private static void Grant(PropType type, int count)
    {
        switch (type)
        {
            // With SuccessUI in the stack the guard fails and no other case matches, so no coins
            // are added here.
            case PropType.CoinForAdv when !E_UIType.SuccessUI.IsInStack:
                Data.SetCoinCount(count, ZuCResGetFrom.video, ZuCResUseTo.none);
                E_EventId.UpdateCoinCountUI_Common.Fire();
                if (E_UIType.GetCoinByAdUI.IsInStack)
                    WindowManager.CloseTopInUI();
                break;
            case PropType.Upgrade:
                Data.SetBuiltFloorCount(1);
                break;
            // The count goes in as the first argument of a method that works by id, and the amount
            // is fixed at 1, so it does not say how many are granted.
            case PropType.Hammer:
                Data.SetHammerAdvCountByID(count, 1);
                break;
            case PropType.GetCoinByAdv:
                Data.SetCoinCount(count, ZuCResGetFrom.video, ZuCResUseTo.none);
                WindowManager.CloseTopInUI();
                break;
            case PropType.BuildHouse_DoubleOutlineReward:
                E_EventId.BuildHouseDoubleOutlineMoney.Fire();
                break;
            case PropType.AddTile:
                E_EventId.AddTileEvent.Fire();
                break;
            // Changes no data itself: the revival is left to the listeners of these four events,
            // which are fired in this order.
            case PropType.ReviveAsTimeOut:
                E_EventId.ToggleGameUITime.Fire(true);
                E_EventId.ReviveUpdateGameUI.Fire();
                E_EventId.ClearBlockRewardTime.Fire();
                E_EventId.ThreeStarTimeOut_FailedUI.Fire();
                break;
        }
    }

    /// <summary>
    /// Judges by the text alone, before OnVideoFinished looks at the type. After ShowVideo with
    /// AddTile, a first "1" fires AddTileEvent and a second "1" pays nothing.
    /// </summary>
    private void SettlePendingReward(string msg)
    {
        if (msg.Length == 0)
        {
            // Of the pending types only Revive is told of an empty answer. The flag stays false,
            // so the reward remains pending.
            if (!_isWatchVideoDone && _curAddPropCount.type == PropType.Revive)
                E_EventId.ReviveVideoBreak_FailedUI.Fire();
            return;
        }

        Data.SetVideoSuccessCount();
        if (_isWatchVideoDone)
            return;
        // Set before Grant, so that a message arriving while the reward is being paid cannot pay
        // it twice.
        _isWatchVideoDone = true;
        Grant(_curAddPropCount.type, _curAddPropCount.count);
    }

    /// <summary>A bundle of the catalogue.</summary>
    public sealed record GiftInfo(
        string name,
        float price,
        int undosCount,
        int hintCount,
        int shuffesCount,
        int lightningsCount,
        int coinCount,
        int removeAdsStatus);
}
