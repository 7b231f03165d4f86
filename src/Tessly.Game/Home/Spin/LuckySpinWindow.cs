/*
 * Takes a spin from its payment to its reward. OnClick_StartTurntable settles how the spin is paid
 * for, StartTurntable draws the sector and lists the winnings in _owed, and the Spin routine turns
 * the wheel and pays the prize. A spin that completes a chest continues in HandOverChest, the
 * others in AdvanceBar. While _spinning is held, neither a second spin nor closing gets through.
 * Whatever the animation did not reach stays in _owed for PayUp.
 */
namespace Tessly.Game;

/// <summary>The prize wheel. It spins as soon as it has opened: free once a day, otherwise for a video.</summary>
public sealed partial class LuckySpinWindow : Window
{
    private const int SpinsPerChest = 5;
    private const int PrizeRowIndex = 1, LastWeightsRowIndex = 3;
    private const float ResultSeconds = 1, ChestDelay = 1.5f, BarSeconds = 0.5f;

    private readonly MaskHold _spinning = new(E_MaskType.Animation);

    /// <summary>What the running spin has won and not handed over yet.</summary>
    private readonly List<OwedReward> _owed = [];

    private ZuOPSItem? zuOPSItem;

    private static DataMgr Data => DataMgr.Instance;

    private static PrizeRow Prizes => LuckySpinConfig.Instance.dataArray[PrizeRowIndex];

    private static OpenBoxComUIData Chest => ChestContents.OfSpinChest();

    /// <summary>
    /// Wraps at each chest: a count of 7 gives 2, and a count of 10 gives 0, which StartTurntable
    /// reads as a chest just earned.
    /// </summary>
    private static int SpinsTowardsChest => Math.Max(Data.GetSpinFlockTimes(), 0) % SpinsPerChest;

    /// <summary>The sector that a roll wins. A player's first two spins have weights of their own.</summary>
    public static int GetRandPropIndex(int spinsDone, int roll)
    {
        // Row 1 serves a count of 0, row 2 a count of 1, and row 3 everything from 2 up. If the
        // roll finds no winner, the last sector is taken.
        int[] weights = LuckySpinConfig.Instance.dataArray[Math.Clamp(spinsDone, 0, LastWeightsRowIndex - 1) + 1].proList;
        return PrizeDraw.Winner(weights, roll) ?? weights.Length - 1;
    }

    public void InitData(List<object> args) => zuOPSItem = args.FirstOrDefault() as ZuOPSItem;

    public void SuccessInUI() => OnClick_StartTurntable();

    public void OnClick_StartTurntable()
    {
        if (_spinning.IsHeld)
            return;
        if (Data.IsHasSpinFree())
        {
            Data.SetLastSpinFreeTime();
            StartTurntable();
            return;
        }

        // Clicks stay blocked while the video is up, and the callback frees them first, whatever
        // the result.
        Tool.SetCanClick(E_MaskType.SDK, false);
        VoGameSDK.OPSActionClick(zuOPSItem, isSuccess =>
        {
            Tool.SetCanClick(E_MaskType.SDK, true);
            if (isSuccess || Edition.Current.Model == E_GameModel.KorvuTest)
                StartTurntable();
        });
    }

    public void OnClickClose()
    {
        if (!_spinning.IsHeld)
            Close();
    }

    protected override void OnOpened() => SuccessInUI();

    protected override void OnEnable()
    {
        // Settles what an interrupted spin left behind before the bar and the button are drawn
        // afresh.
        PayUp();
        _wheel.ClearWinner();
        m_BarImg.KillTweens();
        m_BarImg.Fill = ((float)SpinsTowardsChest / SpinsPerChest) + 0.01f;
        DressSpinButton();
    }

    /// <summary>
    /// The list is not cleared here, so a window that is shown again still finds its rewards for
    /// PayUp.
    /// </summary>
    protected override void OnDisable()
    {
        _spinning.Release();
        _owed.ForEach(reward => reward.PayIfDropped(this));
    }

    // The spin is booked whole in this frame, so that quitting while it turns neither loses it nor gives another.
    private void StartTurntable()
    {
        // The draw uses the count from before this spin, while the chest check below reads it
        // after SetSpinFlockTimes. Swapping the two would shift the weight rows.
        int prizeIndex = GetRandPropIndex(Data.GetSpinFlockTimes(), PrizeDraw.Roll());
        Data.SetSpinFlockTimes(1);
        var prize = Promise(ZuCResGetFrom.spin, [Prizes.Prize(prizeIndex)]);
        var chest = SpinsTowardsChest == 0 ? Promise(Chest.from, Chest.Rewards()) : null;

        // The window may have been dropped during the video.
        if (Node.IsLive)
            Run(Spin(prizeIndex, prize, chest));
        else
            PayUp();
    }

    private IEnumerable<Wait> Spin(int prizeIndex, OwedReward prize, OwedReward? chest)
    {
        _spinning.Take();
        _spin.SetGray(true);
        yield return Wait.For(Run(_wheel.TurnAround(prizeIndex)));
        prize.Pay();
        _owed.Remove(prize);
        _counter.Announce(Prizes.Prize(prizeIndex), _wheel.Top, TipY);
        Sound.Play("spin_reward");
        yield return Wait.Seconds(ResultSeconds);
        if (chest is null)
            AdvanceBar();
        else
            Run(HandOverChest(chest));
    }

    private void AdvanceBar()
    {
        _spinning.Release();
        m_BarImg.TweenFill((float)SpinsTowardsChest / SpinsPerChest, BarSeconds);
        DressSpinButton();
    }

    private IEnumerable<Wait> HandOverChest(OwedReward owed)
    {
        yield return Wait.Seconds(ChestDelay);
        // The count has already wrapped to 0 by now, so the full bar is given as 1 instead of
        // being worked out from it.
        m_BarImg.TweenFill(1, BarSeconds);
        yield return Wait.Seconds(BarSeconds);
        // Leaves the list before the window goes, because the reward travels on with the chest
        // window and PayUp must not pay it as well.
        _owed.Remove(owed);
        _spinning.Release();
        Dismiss();
        E_UIType.OpenBoxComUI.Queue(E_UIKinds.SubPopUI, Chest, owed);
    }

    private OwedReward Promise(ZuCResGetFrom from, IEnumerable<DataMgr.ResInfo> rewards)
    {
        _owed.Add(OwedReward.Promise(from, rewards));
        return _owed[^1];
    }

    private void PayUp()
    {
        _owed.ForEach(reward => reward.Pay());
        _owed.Clear();
    }
}
