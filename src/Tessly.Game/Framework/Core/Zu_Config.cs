namespace Tessly.Game;

/// <summary>What a platform offers.</summary>
public sealed record PlatformInfo(bool isCanPay, bool isChina, bool isAndroid);

/// <summary>The configuration of this run. It is the first component of the main scene, and hands out the test values.</summary>
public sealed class Zu_Config : Component
{
    private const int TestCoins = 99999;
    private const int TestProps = 9999;
    private const string TestMoney = "99999999999";

    /// <summary>The level reached and the money spent that the live-ops engine sees in the debug model.</summary>
    private const int DebugPersona = 40;

    private PlatformInfo? _platformInfo;

    public E_GameModel m_E_GameModel => Edition.Current.Model;

    public E_GamePlatform m_E_GamePlatform => Edition.Current.Platform;

    /// <summary>The main scene's component. In the scenes before it, one that is on no node gives the same answers.</summary>
    public static Zu_Config GetInstance() => App.Current.Get<Zu_Config>();

    public bool IsDebug() => m_E_GameModel == E_GameModel.Debug;

    /// <inheritdoc cref="Edition.IsKorvu"/>
    public bool IsKorvu() => Edition.Current.IsKorvu;

    public PlatformInfo GetPlatformInfo() => _platformInfo ??= new(CanPay(), Edition.Current.IsChina, Edition.Current.IsAndroid);

    protected override void OnCreate()
    {
        App.Current.Set(this);
        GetPlatformInfo();
        DataMgr.Instance.LoadRemainingTables();
        if (m_E_GameModel == E_GameModel.KorvuTest)
        {
            GrantTestValues(DataMgr.Instance);
        }
        else if (IsDebug())
        {
            ZuDUserData.GetInstance().USER_I_MAX_LV = DebugPersona;
            ZuDUserData.GetInstance().USER_F_AMOUNT_IAP = DebugPersona;
        }
    }

    private static void GrantTestValues(DataMgr data)
    {
        data.SetRemoveAdsState();
        DeviceStore.SetInt(AppConst.SkinLevelCount, 1);
        data.SetCoinCount(TestCoins);
        foreach (var hammer in data.GetHammerConfig().Hammer)
            data.SetHammerCountByID(hammer.Id, TestProps);
        data.SetUndoPropCount(TestProps);
        data.SetShufflePropCount(TestProps);
        data.SetLightningPropCount(TestProps);
        data.SetHintPropCount(TestProps);
        G.AddMoney(TestMoney);
        data.SetPassedMaxLvId(data.GetMaxLevelCount());
    }

    private bool CanPay() => m_E_GamePlatform switch
    {
        E_GamePlatform.IOS_CN => false,
        E_GamePlatform.Korvu => VoGameSDK.Confirms(VoCode.KORVU_GET_PAY) || IsDebug(),
        _ => true,
    };
}
