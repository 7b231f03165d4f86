/*
 * Builds the settings dialog, with the switches above one column of entries. Each field is
 * assigned in the same expression that places its button, so Build must have run before any of
 * them is used. All entries are created here whatever the edition; InitData, called from OnReady,
 * then shows or hides them one by one.
 */
namespace Tessly.Game;

public sealed partial class SettingUI
{
    private SettingSwitches _switches = null!;
    private PlateButton m_RemoveAdsGo = null!, m_SignAppleBtnGo = null!, m_RestoreGo = null!;
    private PlateButton m_PrivacyGo = null!, m_SupportGo = null!, m_EnterCodeGo = null!;
    private PlateButton m_FiveStarGo = null!, m_RataUsGo = null!, m_UserBtnGo = null!;

    protected override Node Build() => Kit.Dialog(Texts.SettingsTitle, OnClickCloseUI,
        _switches = new SettingSwitches(OnClickToggle_Sound, OnClickToggle_Shake, OnClickToggle_AngleChange),
        Ui.Column(18,
            m_RemoveAdsGo = Entry("RemoveAds", Texts.SettingsRemoveAds, Tone.Love, OnClickRemoveAds, Icons.NoAds),
            m_FiveStarGo = Entry("FiveStar", Texts.SettingsFiveStar, Tone.Gold, OnClick_FiveStar),
            m_RataUsGo = Entry("Rate", Texts.SettingsRate, Tone.Gold, OnClickRateUs),
            m_EnterCodeGo = Entry("Code", Texts.SettingsCode, Tone.Go, OnClickEnterCode),
            m_SignAppleBtnGo = Entry("SignIn", Texts.SettingsSignIn, Tone.Calm, OnClickSignApple),
            m_UserBtnGo = Entry("Account", Texts.SettingsAccount, Tone.Calm, OnClickUserBtn),
            m_RestoreGo = Entry("Restore", Texts.SettingsRestore, Tone.Calm, OnClickRestorePurchases),
            m_SupportGo = Entry("Support", Texts.SettingsSupport, Tone.Calm, OnClickSupport),
            m_PrivacyGo = Entry("Privacy", Texts.SettingsPrivacy, Tone.Calm, OnClickPrivacyPolicy)));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnCloseWin();

    /// <summary>
    /// Without an icon the name also selects the picture: "Rate" loads Settings/Rate, so a renamed
    /// entry needs a picture under its new name. RemoveAds passes an icon of its own and does not
    /// depend on this.
    /// </summary>
    private static PlateButton Entry(string name, Caption caption, Tone tone, Action onClick, string? icon = null) =>
        Kit.Button(name, caption, tone, onClick).Sized(Kit.ContentWidth, 116)
            .With(Kit.Icon(icon ?? $"Settings/{name}", 92).At(Anchor.Left, 80, 7));
}
