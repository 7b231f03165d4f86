/*
 * Runs the win window from opening to leaving. OnEnable first lets AdvanceReplay decide whether
 * the win was a replay, which picks between the view without stars and CountWin with its stars,
 * unlock card and streak; buttons, reports, quiz and interstitial come after. The next button
 * appears after a delay and leads to NextLevel_, but after the last level a tip takes its place.
 * The level, bird count and next unlock are looked up anew at each use, so changing the stored
 * data midway alters the later checks.
 */
namespace Tessly.Game;

/// <summary>The celebration of a won level. It counts the win, and its next button leads to the home screen.</summary>
public sealed partial class SuccessUI : Window
{
    private const float PiggyBankDelay = 0.5f, LastLevelTipDelay = 3, AgeWindowDelay = 1.5f;
    /// <summary>
    /// The unlock card waits 2 seconds and fills for 1, so NextDelayWithCard is 3 to bring the
    /// button as the fill ends; change them together.
    /// </summary>
    private const float NextDelayOnReplay = 1, NextDelay = 2, NextDelayWithCard = 3;
    private const int VictoryPulses = 9;

    private UnLockSlot? m_UnLockSlot;

    private static DataMgr Data => DataMgr.Instance;

    /// <summary>The level to play next: the win has been stored before this window opens.</summary>
    private static int CurLevel => Data.GetCurLevelId();

    private static bool IsQuizDue => Data.GetBirdCount() >= BirdQuiz.Answers;

    private static UnlockShowInfo? NextUnlock => Data.GetUnlockShowConfig().GetInfoByLevel(Data.GetPassedMaxLvId());

    protected override void OnCreate()
    {
        this.Listen(E_EventId.HideUnlockSlot, () => m_UnLockSlot?.Hide());
        this.Listen(E_EventId.RemoveAdEvent, SuccessRemoveAd);
        this.Listen(E_EventId.CoinChange, ShowCoins);
    }

    protected override void OnEnable()
    {
        // This moves the stored replay count, so it must run just once per win.
        if (AdvanceReplay())
            ShowReplayWin();
        else
            CountWin();

        ShowPlatformButtons();
        ShowLevelAndWayOn();
        EffectPlayMgr.Instance.PlayEffect(EffectType.Victory, default).SortingOrder = BoardOrder.JustOver(E_UIType.SuccessUI);
        Sound.Vibrate(VictoryPulses);
        Sound.Play("finish");
        ReportWin();
        if (IsQuizDue)
        {
            GameMgr.Instance.PauseGame();
            E_UIType.GetPropByBirdUI.Queue(E_UIKinds.PopUi);
        }

        m_MainSaleBtn.InitData();
        m_MainSpinBtn.InitData();
        m_MainPigguyBankBtn.InitData();
        ShowInterstitialIfNothingFollows();
        ReportInstallDayProgress();
    }

    /// <summary>Moves a replay on to its next level.</summary>
    /// <returns>True when the level won was a replayed one.</returns>
    private static bool AdvanceReplay()
    {
        int replayed = DeviceStore.GetInt(G.SKIN_LEVEL_COUNT);
        if (replayed <= 0)
            return false;

        // With CurLevel 8, a stored 5 becomes 6 and the win is a replay. A stored 9 has gone past
        // CurLevel, so it is cleared to 0 and the win is counted.
        bool isReplay = replayed <= CurLevel;
        DeviceStore.SetInt(G.SKIN_LEVEL_COUNT, isReplay ? replayed + 1 : 0);
        return isReplay;
    }

    private static void FeedPiggyBank()
    {
        if (VoGameSDK.OPSGetItem(nameof(ZuCOPSNode.ic_piggy)) is not null && Offers.CanPay)
            E_EventId.AddPigguyBankCoin.Fire();
    }

    private void ShowReplayWin()
    {
        ShowStars(false);
        m_UnLockSlot?.Hide();
    }

    private void CountWin()
    {
        if (NextUnlock is null)
            m_UnLockSlot?.Hide();
        else
            (m_UnLockSlot ??= new UnLockSlot(_cardPlace)).Show();

        ShowStars(true);
        Run(RevealStars());
        if (G.IsOpenVictories())
            WinStreak.Wins++;
        TweenHelper.Delay(PiggyBankDelay, FeedPiggyBank);
    }

    private IEnumerable<Wait> RevealStars()
    {
        // The star routine takes 1.6 seconds, so a due age window comes about 3.1 seconds after
        // opening.
        yield return Wait.For(Run(m_StarContainsTrans.Reveal(DeviceStore.GetInt(G.THREE_STAR_SUCCESS_COUNT))));
        yield return Wait.Seconds(AgeWindowDelay);
        if (IsAgeWindowDue)
            E_UIType.CreateCharacterUI.Open(E_UIKinds.PopUi);
    }

    private void ShowLevelAndWayOn()
    {
        int nextLevel = Data.GetCurLevelIdInfluenceBySkipLevel();
        // The stored level is already the next one, so 8 is shown as 7.
        CurLevelText.Text = $"{Texts.Level} {nextLevel - 1}";
        ShowCoins();
        HideNextButton();
        // Returning here leaves the next button hidden and the back key idle, so the player goes
        // on by the tip.
        if (nextLevel > Data.GetMaxLevelCount())
        {
            Run(AnnounceLastLevel());
            return;
        }

        if (IsQuizDue)
            E_EventId.SetBirdCount_GameUI.Fire();
        After(G.IsSkinningLevel() ? NextDelayOnReplay : NextUnlock is null ? NextDelay : NextDelayWithCard, RevealNextButton);
    }

    private IEnumerable<Wait> AnnounceLastLevel()
    {
        yield return Wait.Seconds(LastLevelTipDelay);
        // The tip leads home, which would drop a quiz or an unlock that is still open or due.
        yield return Wait.Until(() => IsOnTop && Tool.IsCanClick() && m_UnLockSlot?.IsFilling != true);
        E_UIType.ShowTipUI.Open(E_UIKinds.PopUi, TipType.LastLevel);
    }

    private void ShowCoins() => CoinCountText.Text = $"{Data.GetCoinCount()}";

    private void NextLevel_()
    {
        // The interstitial was held back on opening, so it comes now, before the home screen
        // opens.
        if (!m_bIsAdvanceShowNgsAd)
        {
            ShowInterstitial();
            Log.Info("bu提前播放插屏");
        }

        Sound.Vibrate(1);
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
        AskForRatingOnce();
    }
}
