/*
 * Carries out what the settings dialog offers. InitData picks the visible entries from the
 * platform, the edition and the stored progress, while OnEnable draws the switches without a
 * slide. A toggle changes the state first and redraws afterwards, because Draw is told only
 * whether to slide and not which values to show. Events hide the entries for ads, rating and
 * sign-in once these are done, even while the window is open.
 */
namespace Tessly.Game;

/// <summary>The sound, vibration and board-view switches, and the edition's account and support buttons.</summary>
public sealed partial class SettingUI : Window
{
    private const int FirstFiveStarLevel = 8;

    /// <summary>Room to write in, above the player's id. Each \n goes to the host as two characters.</summary>
    private const string SupportMailBody = @"\n\n\n\n\n\n-------------------------------------------\nMAIL ID:";

    private static DataMgr Data => DataMgr.Instance;

    public void InitData()
    {
        var config = Zu_Config.GetInstance();
        var platform = config.GetPlatformInfo();
        m_RestoreGo.Show(platform.isCanPay);
        m_RemoveAdsGo.Show(Offers.CanRemoveAds);
        foreach (var overseas in new[] { m_PrivacyGo, m_SupportGo, m_EnterCodeGo, m_RataUsGo })
            overseas.Show(!platform.isChina);
        m_SignAppleBtnGo.Show(!platform.isChina && Data.GetAppleSignState() == 0);
        m_UserBtnGo.Show(config.IsKorvu());
        // All conditions must hold together: with the host's consent in this edition, level 8
        // shows the button and level 7 does not, and any stored FINISH_RATA_US other than 0 keeps
        // it away.
        m_FiveStarGo.Show(VoGameSDK.Confirms(VoCode.KORVU_GET_IS_MARKET) && config.IsKorvu()
            && Data.GetCurLevelId() >= FirstFiveStarLevel && DeviceStore.GetInt(G.FINISH_RATA_US) == 0);
    }

    public void OnClickToggle_Sound()
    {
        // This is the state after the tap. Only a stored 1 counts as on, so 1 becomes 0 and
        // anything else becomes 1.
        bool isOn = Data.GetAudioState() != 1;
        Data.SetAudioState(isOn ? 1 : 0);
        UpdateAudioAndShake(slide: true);
        if (isOn)
            Zu_Manager_Sound.GetInstance().ResumeMainTheme();
        else
            Zu_Manager_Sound.GetInstance().StopBGaudio();
    }

    public void OnClickToggle_Shake()
    {
        Data.SetShakeState(Data.GetShakeState() == 1 ? 0 : 1);
        UpdateAudioAndShake(slide: true);
    }

    public void OnClickToggle_AngleChange()
    {
        // While a block is moving the tap is dropped before anything changes, so the switch stays
        // as it is.
        if (GameMgr.Instance.IsExistBlockMoving())
            return;
        AdapteMgr.Instance.ChangeMapState(true);
        UpdateAudioAndShake(slide: true);
    }

    public void OnClickRemoveAds() => G.RemoveAd();

    public void OnClickRestorePurchases() => AdsMgr.Instance.RestorePurchases();

    public void OnClickPrivacyPolicy() => VoGameSDK.OPOpenPrivacy();

    /// <summary>
    /// The host's answer is joined to the end of the body, so the id stands directly after "MAIL
    /// ID:".
    /// </summary>
    public void OnClickSupport() =>
        VoGameSDK.OPMail("", "", "", SupportMailBody + VoGameSDK.Invoke(VoCode.ACCOUNT_GET_USER_ID, ""));

    public void OnClickEnterCode() => E_UIType.EnterCodeUI.Open(E_UIKinds.SubPopUI);

    public void OnClickSignApple() => VoGameSDK.Invoke(VoCode.APPLE_LOGIN, "");

    public void OnClickRateUs()
    {
        if (!Zu_Config.GetInstance().GetPlatformInfo().isChina)
            VoGameSDK.OPRate();
    }

    public void OnClick_FiveStar()
    {
        VoGameSDK.Invoke(VoCode.KORVU_GOTO_MARKET, "");
        E_UIType.FiveStarUI.Open(E_UIKinds.PopUi);
        // Hides both rating entries without waiting for FinishRataUsEvent. The next InitData
        // decides afresh from the stored values.
        HideRating();
    }

    public void OnClickUserBtn() => VoGameSDK.Invoke(VoCode.KORVU_SHOW_USER_CENTER, "");

    public void OnClickCloseUI() => Close();

    public void OnCloseWin() => Close();

    protected override void OnCreate()
    {
        this.Listen(E_EventId.RemoveAdEvent, () => m_RemoveAdsGo.Hide());
        this.Listen(E_EventId.FinishRataUsEvent, HideRating);
        this.Listen(E_EventId.SignAppleSuccess_SettingUI, () =>
        {
            // Hiding acts on the open window only; the state is recorded as well because InitData
            // reads it to decide whether the button returns.
            m_SignAppleBtnGo.Hide();
            Data.SetAppleSignState();
        });
    }

    protected override void OnEnable() => UpdateAudioAndShake(slide: false);

    private void UpdateAudioAndShake(bool slide) => _switches.Draw(slide);

    private void HideRating()
    {
        m_FiveStarGo.Hide();
        m_RataUsGo.Hide();
    }
}
