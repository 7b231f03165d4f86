/*
 * Sells lives and shows their state. Opening the window and the UpdateLife event both run
 * InitData, which redraws everything from the current love state. A watched video or a coin
 * payment ends in SetLives, which stores the count and fires that event, so this window and the
 * home counter refresh by the same path.
 */
namespace Tessly.Game;

/// <summary>Shows the lives and their countdown, and sells one life for a video or all five for coins.</summary>
public sealed partial class LifeUI : Window
{
    private const int RefillPrice = 100;
    private const int FullCount = LifeLedger.FullCount;

    private static GameMgr Puzzle => GameMgr.Instance;

    public void InitData()
    {
        var state = Puzzle.GetLoveState();
        bool isUnfull = state == LoveState.Unfull;
        m_LoveImg.Picture = LifeBtn.HeartOf(state);
        // Unlimited lives have no number to show. A full count is drawn as a single larger figure,
        // an unfull one as a fraction.
        m_LoveTx.Show(state != LoveState.UnLimit);
        (m_LoveTx.Text, m_LoveTx.FontSize) = isUnfull ? ($"{GameMgr.LoveCount}/{FullCount}", 100) : ($"{FullCount}", 130);
        m_ContinueBtn.Show(!isUnfull);
        m_AdBtn.Show(isUnfull);
        m_CostCoinBtn.Show(isUnfull);

        var (title, tips, seconds) = state switch
        {
            LoveState.UnLimit => (Texts.LivesUnlimitedTitle, Texts.LivesUnlimitedTips, Puzzle.m_UnlimitLoveTimer),
            LoveState.Unfull => (Texts.LivesUnfullTitle, Texts.LivesUnfullTips, Puzzle.m_RestoreLoveTimer),
            _ => (Texts.LivesFullTitle, Texts.LivesFullTips, 0),
        };
        (m_TitleTx.Text, m_TipsTx.Text, _timer.Text) = ($"{title}", $"{tips}", G.DurationStrNew(seconds));
        // The full state has no countdown; its 0 seconds are written to the timer but stay hidden
        // with the clock.
        _clock.Show(state != LoveState.Full);
    }

    public void OnClickWatchAds() => Dot.RewardVideo(ZuCOPSNode.v_getLife, () =>
    {
        // The last life may have come back by itself during the video.
        Puzzle.GetLoveState();
        // The cap matters when the count is already full: 5 + 1 would store 6, and Math.Min keeps
        // it at 5.
        SetLives(Math.Min(GameMgr.LoveCount + 1, FullCount));
        ZuDEvent.Instance.resGet(ZuCResType.lives, ZuCResGetFrom.video, 1, GameMgr.LoveCount);
    });

    public void OnClickCostCoin()
    {
        var data = DataMgr.Instance;
        // Exactly 100 coins are enough. With fewer, the coin offer opens and nothing is sold.
        if (data.GetCoinCount() < RefillPrice)
        {
            G.OfferCoins("lives");
            return;
        }

        // SetCoinCount takes a change, not a new balance, hence the negative price.
        data.SetCoinCount(-RefillPrice);
        SetLives(FullCount);
        ZuDEvent.Instance.resUse(ZuCResType.coin, ZuCResUseTo.buyLife, RefillPrice, data.GetCoinCount());
        ZuDEvent.Instance.resGet(ZuCResType.lives, ZuCResGetFrom.coin, FullCount, GameMgr.LoveCount);
    }

    public void OnClickCloseUI() => Close();

    /// <summary>Closes the window, and gives up a lost level behind it.</summary>
    public void OnClickCloseBtn()
    {
        Close();
        // Without a lost level, closing is all there is to do. Otherwise the game is left, the
        // exit reported and the win streak broken before the home screen opens.
        if (!Puzzle.IsLost)
            return;
        Puzzle.ExitGame();
        AnalysisMgr.Instance.LvExitEvent("home");
        AdsMgr.Instance.PauseTime = 0;
        WinStreak.Break();
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
    }

    protected override void OnCreate() => this.Listen(E_EventId.UpdateLife, InitData);

    protected override void OnEnable() => InitData();

    /// <summary>
    /// The count is stored before the event fires, because the listeners redraw from it at once.
    /// </summary>
    private void SetLives(int count)
    {
        DeviceStore.SetInt(G.LOVE_COUNT, count);
        E_EventId.UpdateLife.Fire();
        Celebrate();
    }
}
