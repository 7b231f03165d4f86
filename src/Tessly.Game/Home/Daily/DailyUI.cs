/*
 * Pays out one daily cell and moves the cycle on. InitData picks the cell, records its reward as
 * owed and advances the stored day, all before any click. The claim handlers meet in GetReward,
 * which settles the debt, credits the resources and closes the window. OnDisable passes a debt to
 * PayIfDropped, for a window that goes away unclaimed. InitData must come first, because it sets
 * both _today and _owed.
 */
namespace Tessly.Game;

/// <summary>The reward for coming back: one of seven cells a day, in a cycle that missed days do not break.</summary>
public sealed partial class DailyUI : Window
{
    public const int Days = 7;

    private const int OverseasMultiple = 2;
    private const float PlainClaimDelay = 2, PlainClaimFadeSeconds = 2, TickDelay = 0.5f, ClosingDelay = 2.1f;

    private DailyItem _today = null!;
    private OwedReward? _owed;

    private static bool IsKorvu => Edition.Current.IsKorvu;

    public void InitData()
    {
        // The clamp keeps a stored value outside 0 to 6 from indexing past the cells.
        int day = Math.Clamp(DeviceStore.GetInt(G.DAILY_COUNT), 0, Days - 1);
        foreach (var (index, cell) in m_DailyItemLst.Index())
            cell.Init(index, day);
        // Must be set before Rewards is called, which reads the entries of this cell.
        _today = m_DailyItemLst[day];

        // The window comes once a day, so the day is booked at once: a player who quits here is paid at the next start.
        _owed = OwedReward.Promise(ZuCResGetFrom.daily, Rewards(isMulti: false).Select(entry => entry.Reward));
        // Wraps after the last cell: 5 is followed by 6, and 6 by 7 % 7 = 0.
        DeviceStore.SetInt(G.DAILY_COUNT, (day + 1) % Days);

        m_ClaimBtn.Show(!IsKorvu);
        m_KorvuMultiBtn.Show(IsKorvu);
        m_KorvuClaimBtn.Hide();
        _farewell.Hide();
        if (!IsKorvu)
            return;
        Run(m_CountDownItem.CountDown());
        After(PlainClaimDelay, () =>
        {
            m_KorvuClaimBtn.Faded(0).Show();
            m_KorvuClaimBtn.TweenOpacity(1, PlainClaimFadeSeconds);
        });
    }

    public void OnClickClaimBtn() => GetReward(isMulti: false);

    public void OnClickMultiClaimBtn() => Dot.WatchVideo(ZuCOPSNode.v_daily, watched =>
    {
        if (watched)
            GetReward(isMulti: true);
        // Runs whether or not the video was watched, so clicks work again after a refusal too.
        Tool.SetCanClick(E_MaskType.Main, true);
    });

    /// <summary>Claims today's cell, once.</summary>
    public void GetReward(bool isMulti)
    {
        // The debt can be settled once, so a second click or a back press during the closing delay
        // credits nothing.
        if (_owed?.Settle() != true)
            return;
        StopRoutines();
        m_ClaimBtn.Hide();
        m_KorvuMultiBtn.Hide();
        m_KorvuClaimBtn.Hide();
        _farewell.Show();
        Sound.Play("boxClaim");
        foreach (var (reward, picture) in Rewards(isMulti))
        {
            DataMgr.Instance.AddRes(reward.resType, reward.count, isMulti ? ZuCResGetFrom.dailyX2 : ZuCResGetFrom.daily);
            _counter.Collect(reward, picture);
        }

        TweenHelper.Delay(TickDelay, _today.PlayAni);
        TweenHelper.Delay(ClosingDelay, Dismiss);
    }

    protected override void OnDisable() => _owed?.PayIfDropped(this);

    private IEnumerable<(DataMgr.ResInfo Reward, Node Picture)> Rewards(bool isMulti)
    {
        // Outside Korvu isMulti changes nothing: an entry of 50 pays 100. In Korvu the plain claim
        // pays 50, and a video with curMultiple at 3 pays 150.
        int multiple = !IsKorvu ? OverseasMultiple : isMulti ? Zu_LocalData.GetInstance().curMultiple : 1;
        return _today.Entries.Select(entry => (entry.Reward with { count = entry.Reward.count * multiple }, entry.Node));
    }
}
