namespace Tessly.Game;

// The start of the SDK layer, and its ads, offers and purchases.
public sealed partial class VoGameSDK
{
    private static ZuDUserData Profile => ZuDUserData.GetInstance();

    /// <summary>Starts the SDK layer and then the host. It runs again after a reload of the scenes.</summary>
    public static void Init(string cloudKeys, string serverConfigList)
    {
        const string Difficulty = "AILV";

        ZuOPersona.Instance.MigrateData();
        ZuUCallback.Instance.Init();
        ZuOPStrategy.Instance.Init();
        ZuOPersona.Instance.InitData();
        ZuDTesting.Instance.getLocalABLevel();
        ZuUIAP.Instance.Init();

        Dictionary<string, string> start = new() { ["CLOUD_KEYS"] = cloudKeys, ["SERVER_CONFIG_LIST"] = serverConfigList };
        if (Resources.ReadText("ZuConfig/AILV") is { } difficulty)
            start[Difficulty] = difficulty;
        start["IAP"] = ZuOPStrategy.Instance.GetIaps();
        Invoke(VoInternalCode.INIT, ZuUtil.GetJsonByHashtable(start, [Difficulty]));

        AdNgsShow(ZuOPSItem.SplashNode);
        CallBack -= SelfCallBack;
        CallBack += SelfCallBack;
    }

    public static void SelfCallBack(int type, string msg)
    {
        if (type == VoInternalCode.EV_RESUME_SPLASH)
            AdNgsShow(ZuOPSItem.ResumeNode);
    }

    /// <summary>Shows the interstitial of a node, if it has one now.</summary>
    public static void AdNgsShow(string node) => new ZuOPSNode().GetOPSItem(node, nameof(ZuCOPSStyle.ngs))?.ActionShow();

    /// <summary>Plays the rewarded video of a node. Windows go through <see cref="Dot"/>, which also masks the input.</summary>
    /// <returns>False when there is no video; the completion has then had its failure already.</returns>
    public static bool AdVideoShow(string node, DelegateActionClick? delegateActionClick)
    {
        if (new ZuOPSNode().GetOPSItem(node, nameof(ZuCOPSStyle.video)) is not { } video)
        {
            delegateActionClick?.Invoke(false);
            return false;
        }

        video.ActionShow();
        video.ActionClick(delegateActionClick);
        return true;
    }

    /// <summary>Shows or hides the banner. It is not shown to a player who paid to be rid of ads.</summary>
    public static void AdBanner(bool isShow)
    {
        if (!isShow || !(UserHasRemoveAds() || UserStatusSub()))
            Invoke(VoInternalCode.AD_B_SHOW, Payload.Of(("isShow", isShow ? Yes : No)));
    }

    /// <summary>Asks the host for its exit prompt.</summary>
    public static void AdExitShow() => Invoke(VoInternalCode.AD_EXIT_SHOW);

    /// <summary>Buys the product of a type and price.</summary>
    /// <param name="storeID">The purchase's name in analytics.</param>
    public static void IapBuy(string storeID, string price, string type, DelegateActionClick? delegateActionClick)
    {
        ZuDEvent.Instance.storeClick(storeID);
        var product = ZuOPStrategy.Instance.GetIapModel(type, price);
        if (ZuUIAP.Instance.IdIfBuyable(product) is { } productId)
            ZuUIAP.Instance.BuyProduct(productId, product!, delegateActionClick);
        else
            delegateActionClick?.Invoke(false);
    }

    /// <inheritdoc cref="ZuUIAP.Restore"/>
    public static void IapRestore(Action? onRestored = null) => ZuUIAP.Instance.Restore(onRestored);

    /// <summary>What the live-ops engine has for a node now, of any style.</summary>
    public static ZuOPSItem? OPSGetItem(string node) => new ZuOPSNode().GetOPSItem(node);

    /// <summary>A blank item for trying a window out, unless the id belongs to a real one.</summary>
    public static ZuOPSItem? OPSGetItem_Test(string node, string id) =>
        ZuOPStrategy.Instance.GetOPSItemByName(id) is null ? new ZuOPSItem(node, new ZuOPSItemModel()) : null;

    /// <inheritdoc cref="ZuOPSItem.ActionShow"/>
    public static void OPSActionShow(ZuOPSItem? item) => item?.ActionShow();

    /// <inheritdoc cref="ZuOPSItem.ActionClick"/>
    public static void OPSActionClick(ZuOPSItem? item, DelegateActionClick? delegateActionClick)
    {
        if (item is null)
            delegateActionClick?.Invoke(false);
        else
            item.ActionClick(delegateActionClick);
    }

    public static void SetTagByActionBuy(string id) => ZuOPersona.Instance.SetOPSTAG(id, OpsTag.Bought);

    public static bool UserHasRemoveAds() => Profile.USER_I_STATUS_REMOVEADS == 1;

    /// <summary>True while the player holds a subscription.</summary>
    public static bool UserStatusSub() => Profile.USER_I_STATUS_SUB > 0;

    public static float UserAmountIap() => Profile.USER_F_AMOUNT_IAP;

    public static int UserTimesIap() => Profile.USER_I_TIMES_IAP;

    /// <summary>Counts one more play.</summary>
    public static void GamePlaytimes() => Profile.USER_I_TIMES_PLAY++;

    /// <summary>Sets the count of plays, in a game without a host only.</summary>
    public static void SetPlaytimes(int playtimes)
    {
        if (ZuUtil.IsEditor())
            Profile.USER_I_TIMES_PLAY = playtimes;
    }
}
