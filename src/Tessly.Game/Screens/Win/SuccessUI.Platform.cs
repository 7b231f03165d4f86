/*
 * Decides from the level, the platform and stored counters which advertisement, offer, rating or
 * report goes with a won level. OnEnable calls the methods for reports, buttons and the
 * interstitial, while the next button runs OnClickNextLevel, which either opens the remove-ads
 * dialog or goes on through NextLevel_. Cancelling the dialog also calls NextLevel_, and so does
 * SuccessRemoveAd when RemoveAdEvent arrives. The interstitial's flag is set on opening and read
 * on leaving.
 */
namespace Tessly.Game;

// What a win means to the platform: reports, interstitials, the offer to remove them, and ratings.
public sealed partial class SuccessUI
{
    /// <summary>
    /// Compared with CurLevel, the level to play next: AgeWindowLevel 2 matches when level 1 has
    /// just been won.
    /// </summary>
    private const int AgeWindowLevel = 2, RatingLevel = 5, FirstOfferLevel = 6, FirstButtonsLevel = 8;

    /// <summary>On the domestic platform every third press of the next button offers to remove the ads.</summary>
    private const int PressesBeforeOffer = 2;

    /// <summary>The publisher's funnel events of the install day, by the level reached.</summary>
    private static readonly Dictionary<int, string> InstallDayNodes =
        new() { [5] = "event_6", [7] = "event_7", [11] = "event_8" };

    /// <summary>
    /// True when the interstitial was already called for on opening, so that NextLevel_ does not
    /// call for it again.
    /// </summary>
    private bool m_bIsAdvanceShowNgsAd;

    private static bool IsKorvu => Edition.Current.IsKorvu;

    private static bool HasAds => Data.GetRemoveAdsState() == 0;

    private static bool IsAgeWindowDue =>
        IsKorvu && CurLevel == AgeWindowLevel && (VoGameSDK.Confirms(VoCode.KORVU_GET_IS_AGE) || AnalysisMgr.IsDebug);

    private static bool CountsPresses => IsKorvu && CurLevel >= FirstOfferLevel;

    private static bool IsOffersTurn => CountsPresses && DeviceStore.GetInt(G.KS_NEXT_LEVEL_COUNT) >= PressesBeforeOffer;

    public void OnClickNextLevel()
    {
        // Read before the count changes, since the property looks at the stored count anew: three
        // presses store 1, 2 and then 0, and the third is the offer's turn.
        bool isOffersTurn = IsOffersTurn;
        if (CountsPresses)
            DeviceStore.SetInt(G.KS_NEXT_LEVEL_COUNT, isOffersTurn ? 0 : DeviceStore.GetInt(G.KS_NEXT_LEVEL_COUNT) + 1);

        // With the ads already removed the count still turns over, but the player goes straight
        // on.
        if (isOffersTurn && HasAds)
            m_RemoveAdUIGo.Show();
        else
            NextLevel_();
    }

    public void OnClickRemoveAd() => G.RemoveAd();

    public void OnClick_RemoveAdUIClaimBtn()
    {
        // This does not leave the screen; SuccessRemoveAd does, once its event arrives.
        m_RemoveAdUIGo.Hide();
        G.RemoveAd();
    }

    public void OnClick_RemoveAdUICancelBtn()
    {
        m_RemoveAdUIGo.Hide();
        NextLevel_();
    }

    public void SuccessRemoveAd()
    {
        m_RemoveAdGo.Hide();
        m_RemoveAdUIGo.Hide();
        NextLevel_();
    }

    public void OnClick_MoreGame() => VoGameSDK.Invoke(VoCode.KORVU_LEISURE_GAME_SUBJECT, "");

    public void OnClick_FiveStar()
    {
        E_UIType.FiveStarUI.Open(E_UIKinds.PopUi);
        m_FiveStarGo.Hide();
    }

    private static void ReportWin()
    {
        AnalysisMgr.Instance.LvCompleteEvent(DeviceStore.GetInt(G.THREE_STAR_SUCCESS_COUNT), GameMgr.Instance.ReportedLives);
        GameMgr.ReportToDifficulty("lvComplete");
        AdsMgr.Instance.ShowBanner(true);
        G.Korvu_Node("newStep7", true);
    }

    private static void ReportInstallDayProgress()
    {
        bool isInstallDay = ZuUTime.Instance.GetCurrentDate() == ZuDUserData.GetInstance().USER_I_DAY_INSTALL;
        if (isInstallDay && InstallDayNodes.TryGetValue(CurLevel, out string? node))
            G.Korvu_Node(node, true);
    }

    private static void ShowInterstitial() => VoGameSDK.AdNgsShow(nameof(ZuCOPSNode.n_lvFinished));

    private static void AskForRatingOnce()
    {
        if (CurLevel != RatingLevel || Data.GetIsFirstRate() != 0)
            return;

        VoGameSDK.OPRateInGame();
        Data.SetIsFirstRate();
    }

    private void ShowPlatformButtons()
    {
        bool isRegular = CurLevel >= FirstButtonsLevel;
        m_MoreGameGo.Show(IsKorvu && VoGameSDK.Confirms(VoCode.KORVU_GET_IS_LEISURE_GAME));
        m_FiveStarGo.Show(
            IsKorvu && isRegular && VoGameSDK.Confirms(VoCode.KORVU_GET_IS_MARKET) && DeviceStore.GetInt(G.FINISH_RATA_US) == 0);
        m_RemoveAdGo.Show(Offers.CanRemoveAds && isRegular);
        m_RemoveAdUIGo.Hide();
    }

    /// <summary>Otherwise the interstitial waits for the next button.</summary>
    private void ShowInterstitialIfNothingFollows()
    {
        // With no unlock ahead the left side is null, which equals no level, so the interstitial
        // is not held back for it.
        bool completesUnlock = NextUnlock?.Level == Data.GetPassedMaxLvId();
        m_bIsAdvanceShowNgsAd = !completesUnlock && !IsQuizDue && !IsAgeWindowDue && !IsOffersTurn;
        if (m_bIsAdvanceShowNgsAd)
            ShowInterstitial();
    }
}
