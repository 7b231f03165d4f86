namespace Tessly.Game;

/// <summary>The windows' way to a rewarded video or a purchase. Input is masked until the result is known.</summary>
public static class Dot
{
    private const float SecondsBeforeVideo = 0.5f;
    private const float SecondsAfterVideo = 0.4f;

    public delegate void Dgt_WatchVideoFunc(bool isSuccess);

    private static bool AlwaysSucceeds => Edition.Current.Model == E_GameModel.KorvuTest;

    /// <summary>
    /// Plays the video of a placement and calls back exactly once. The waits belong to the frame manager,
    /// so the caller may be hidden meanwhile.
    /// </summary>
    public static void WatchVideo(ZuCOPSNode node, Dgt_WatchVideoFunc? onResult)
    {
        Tool.SetCanClick(E_MaskType.SDK, false);
        Zu_FrameManager.Instance.Run(VideoSteps(node, onResult));
    }

    /// <summary>Shows a video and then gives its reward, unless it was not watched to the end.</summary>
    public static void RewardVideo(ZuCOPSNode node, Action reward) => WatchVideo(node, watched =>
    {
        if (watched)
            reward();
    });

    /// <summary><see cref="WatchVideo"/> as a routine, which lasts until the callback.</summary>
    public static IEnumerable<Wait> IE_WatchVideo(ZuCOPSNode zuCOPSNode, Dgt_WatchVideoFunc? watchVideoSuccessFunc)
    {
        bool isOver = false;
        WatchVideo(zuCOPSNode, isSuccess =>
        {
            isOver = true;
            watchVideoSuccessFunc?.Invoke(isSuccess);
        });
        yield return Wait.Until(() => isOver);
    }

    /// <summary>Buys the shop's product at a price, and calls back exactly once.</summary>
    /// <param name="isInApp">True for a coin pack, false for removing the ads.</param>
    public static void Pay(string float_Price, bool isInApp, Dgt_WatchVideoFunc? watchVideoSuccessFunc, bool isRemoveAds = false)
    {
        Tool.SetCanClick(E_MaskType.SDK, false);
        var opener = Zu_Manager_UI.GetInstance().GetComponentUI(E_UIType.ShopUI)?.m_E_PrevUiType ?? E_UIType.None;
        string storeNode = $"{(isInApp ? "Shop_coin_" : "RemoveAd_")}{float_Price}_{opener}";
        Log.Info($"iapNode : {storeNode} + float_Price + {float_Price} ");
        VoGameSDK.IapBuy(storeNode, float_Price, isInApp ? ZuOIapModel.Consumable : ZuOIapModel.BoughtOnce, isPaid =>
        {
            isPaid |= AlwaysSucceeds;
            KorvuPayNode(isPaid);
            Tool.SetCanClick(E_MaskType.SDK, true);
            watchVideoSuccessFunc?.Invoke(isPaid);
        });
    }

    /// <summary>Tells the domestic publisher of the third, fourth and fifth video of the install day.</summary>
    public static void KorvuWatchAdNode(bool isSuccess)
    {
        if (!isSuccess || !DataMgr.Instance.IsKorvu()
            || ZuUTime.Instance.GetCurrentDate() != ZuDUserData.GetInstance().USER_I_DAY_INSTALL)
            return;
        int count = DeviceStore.GetInt(G.FIRST_DAY_WATCH_AD_COUNT) + 1;
        Log.Info($"count{count}");
        if (count is >= 3 and <= 5)
            G.Korvu_Node($"event_{count - 2}", true);
        DeviceStore.SetInt(G.FIRST_DAY_WATCH_AD_COUNT, count);
    }

    /// <summary>Tells the domestic publisher of the first purchase, and of every purchase.</summary>
    public static void KorvuPayNode(bool isSuccess)
    {
        if (!isSuccess)
            return;
        G.Korvu_Node("event_4", true);
        G.Korvu_Node("event_5", false);
    }

    public static int GetPigguyBankCoin() => DataMgr.Instance.GetIntData(AppConst.PigguyBankCoin_Cloud, "PigguyBankCoin");

    public static bool PigguyBankIsFull(ZuOPSItem zuOPSItem) =>
        GetPigguyBankCoin() == ZuUtil.GetItemCount(zuOPSItem.GetInfos(), nameof(ZuCOPSInfo.coin_max), 0);

    /// <summary>Changes nothing: the bank grows in its button.</summary>
    public static void AddPigguyBankCoin(ZuOPSItem zuOPSItem) { }

    private static IEnumerable<Wait> VideoSteps(ZuCOPSNode node, Dgt_WatchVideoFunc? onResult)
    {
        yield return Wait.Seconds(SecondsBeforeVideo);
        bool? watched = null;
        bool hasVideo = VoGameSDK.AdVideoShow(node.ToString(), result => watched = result);
        yield return Wait.Until(() => watched.HasValue);
        yield return Wait.Seconds(SecondsAfterVideo);

        Tool.SetCanClick(E_MaskType.SDK, true);
        bool isSuccess = watched == true || AlwaysSucceeds;
        KorvuWatchAdNode(isSuccess);
        onResult?.Invoke(isSuccess);

        // After the callback, which may close the top window.
        if (!hasVideo && !isSuccess)
            AdsMgr.InstanceOrNull?.NoAdVideoFill();
    }
}
