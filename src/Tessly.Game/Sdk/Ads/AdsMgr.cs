namespace Tessly.Game;

/// <summary>
/// The game's hub to the native SDK: it starts the SDK layer and hears the messages that concern the whole game.
/// </summary>
public sealed partial class AdsMgr : Singleton<AdsMgr>
{
    public const int RatingCoins = 100;
    public const int RatingLightnings = 1;

    private const int FirstLevelWithBanner = 2;

    private static DataMgr Data => DataMgr.Instance;

    private static Zu_Manager_UI WindowManager => Zu_Manager_UI.GetInstance();

    /// <summary>
    /// Starts the SDK layer. It runs again after a reload of the scenes, so the hub takes itself out of the host's
    /// subscribers before it joins them: a restart doubles no subscriber and drops none of the others.
    /// </summary>
    public void FirstInitData()
    {
        VoGameSDK.CallBack -= OnVideoFinished;
        VoGameSDK.CallBack += OnVideoFinished;
        VoGameSDK.Init(AppConst.StartCloudKeys, "");
        Data.SyncAllGameData();
        DeepLinkMgr.Instance.CheckTaskIsOver();
        UpdateServerTime();
    }

    /// <summary>Hears every message of the host.</summary>
    public void OnVideoFinished(int type, string msg)
    {
        SettlePendingReward(msg);
        switch (type)
        {
            case VoCode.EV_KEY_HOME:
                Zu_LocalData.Save();
                break;
            case VoCode.EV_IAP_DONE:
                E_EventId.UpdateCoinCountUI_Common.Fire();
                E_EventId.UpdateUI_Common.Fire();
                break;
            case VoCode.EV_STORAGE_CONFLICT:
                OnConflict();
                break;
            case VoCode.EV_SOCIAL_BIND_DONE when msg == VoGameSDK.Yes:
                E_EventId.SignAppleSuccess_SettingUI.Fire();
                ShowTip(TipType.SignAppleSuccess);
                Data.SetIOSLogin(true);
                break;
            case VoInternalCode.UT_GET_UTC_TIME:
                SetServerTime(msg);
                break;
            case VoCode.APPLE_LOGIN when msg == VoGameSDK.No:
                ShowTip(TipType.SignAppleFailed);
                break;
            case VoCode.KORVU_GOTO_MARKET when msg == VoGameSDK.Yes:
                GrantRatingReward();
                break;
        }

        DeepLinkMgr.Instance.ListenerCallBack(type, msg);
    }

    /// <summary>Plays a message of the host by hand, in the debug model.</summary>
    public void TestIapOrAdv(int type, string msg)
    {
        if (ZuUtil.IsEditor() || AnalysisMgr.IsDebug)
            OnVideoFinished(type, msg);
    }

    /// <summary>Shows or hides the banner. It never shows during the first level, nor once the ads are removed.</summary>
    public void ShowBanner(bool isShow) =>
        VoGameSDK.AdBanner(isShow && Data.GetRemoveAdsState() == 0 && Data.GetCurLevelId() >= FirstLevelWithBanner);

    /// <summary>Tells the player that there is no video.</summary>
    public void NoAdVideoFill() => ShowTip(TipType.NoAdvFill);

    public void RestorePurchases() => VoGameSDK.IapRestore(() =>
    {
        if (!VoGameSDK.UserHasRemoveAds())
            return;
        Data.SetRemoveAdsState();
        E_EventId.RemoveAdEvent.Fire();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            Scenes.KeepAcrossLoads(Node);
    }

    private static void ShowTip(TipType tip) => E_UIType.ShowTipUI.Open(E_UIKinds.PopUi, tip);

    private static void GrantRatingReward()
    {
        Log.Info("发放五星好评奖励");
        DeviceStore.SetInt(G.FINISH_RATA_US, 1);
        if (E_UIType.FiveStarUI.IsOnTop)
            WindowManager.CloseTopInUI();
        var coinsAndLightning = new OpenBoxComUIData([0, 0, 0, 0, RatingCoins, RatingLightnings, 0, 0], ZuCResGetFrom.boxSpin);
        OpenBoxComUI.Give(coinsAndLightning);
    }
}
