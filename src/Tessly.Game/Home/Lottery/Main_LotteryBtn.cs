/*
 * Shows the time left, the keys and the progress of the lottery, and plays the count of new
 * progress. InitData draws the stored state at once; the LotteryUIStartAni event leads through
 * StartAddCount to AddCount, which books the pending progress in LotteryDay and then animates it.
 * SecondUpdate refreshes the clock through ShowTime. The hold _counting doubles as the sign that a
 * count is running: it bars a second count, hides the red dot and keeps the button in sight after
 * the time is up.
 */
namespace Tessly.Game;

/// <summary>Leads to the lottery while today's is open, and fills with three-star wins until it gives keys.</summary>
public sealed partial class Main_LotteryBtn : Component
{
    private const float FillSeconds = 1.2f;

    private readonly MaskHold _counting = new(E_MaskType.Main);

    private static Zu_LocalData Local => Zu_LocalData.GetInstance();

    public void InitData()
    {
        UpdateLotteryBtn();
        m_GreenProgressImg.KillTweens();
        m_GreenProgressImg.Fill = Share(LotteryDay.Count, LotteryDay.Target);
        ShowProgress(LotteryDay.Count, LotteryDay.Target);
        m_Effect.Hide();
    }

    public void OnClickLotteryBtn()
    {
        if (!E_UIType.LotteryUI.IsInStack)
            E_UIType.LotteryUI.Queue(E_UIKinds.PopUi);
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(E_EventId.LotteryUIStartAni, StartAddCount);
        this.Listen(E_EventId.SecondUpdate, UpdateTime);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.G))
            Cheat(1);
        else if (Input.WentDown(Key.H))
            Cheat(-3);
    }

    protected override void OnDisable()
    {
        // Gives the mask back even when AddCount has not yet come to its own release.
        _counting.Release();
        m_JumpIconAni.Stop();
    }

    /// <summary>
    /// The cast comes before the division, so 3 of 12 gives 0.25 and not 0. The clamp keeps 14 of
    /// 12 at a full bar and a negative count at an empty one.
    /// </summary>
    private static float Share(int count, int target) => Math.Clamp((float)count / target, 0, 1);

    private static void Cheat(int progress)
    {
        if (!Zu_Config.GetInstance().IsDebug())
            return;
        LotteryDay.Pending = progress;
        E_EventId.LotteryUIStartAni.Fire(progress > 0);
    }

    private void UpdateLotteryBtn()
    {
        if (LotteryDay.IsUnlocked)
        {
            LotteryDay.Begin();
            ShowTime();
        }
        else
        {
            this.Hide();
        }
    }

    private void UpdateTime()
    {
        ShowTime();
        // A quarter turn each second: 7 seconds left give 270 degrees, 6 give 180, and 4 give 0.
        m_TimeLineTrans.Turned(Local.m_LotteryTime % 4 * 90);
    }

    private void ShowTime()
    {
        Local.m_LotteryTime = LotteryDay.SecondsLeft;
        m_TimeTx.Text = G.DurationStrNew(Local.m_LotteryTime);
        _redPoint.Show(LotteryDay.Keys > 0 && !_counting.IsHeld);

        // A win that came in time is counted to the end.
        this.Show(Local.m_LotteryTime > 0 || _counting.IsHeld);
    }

    private void StartAddCount(bool isPlayEffect)
    {
        if (_counting.IsHeld)
            return;
        Tool.SetCanClick(E_MaskType.Main, true);
        // Cleared before the routine starts, because AddCount waits for it to turn true; a value
        // left from the last count would end that wait at once.
        Local.lotteryBoomFinish = false;
        if (LotteryDay.Pending != 0 && Local.m_LotteryTime > 0)
            Run(AddCount(isPlayEffect));
    }

    private IEnumerable<Wait> AddCount(bool isPlayEffect)
    {
        _counting.Take();
        if (LotteryDay.Pending > 0 && isPlayEffect)
        {
            m_JumpIconAni.Trigger(LotteryIconAniEvent.JumpClip);
            yield return Wait.Until(() => Local.lotteryBoomFinish);
        }

        // The keys are saved before the bar runs, so that quitting at a full bar keeps them.
        LotteryDay.CountPending();
        var (count, target) = (LotteryDay.Count, LotteryDay.Target);
        // With the lottery already in the stack, the round is not finished here and the window is
        // not queued again.
        bool winsKeys = count >= target && !E_UIType.LotteryUI.IsInStack;
        if (winsKeys)
            LotteryDay.FinishRound();
        ShowProgress(count, target);
        RunBar(count, target);
        yield return Wait.Seconds(FillSeconds);

        // Must come before UpdateLotteryBtn below: while the hold lasts, ShowTime neither hides an
        // expired button nor shows the red dot.
        _counting.Release();
        if (winsKeys)
        {
            RunBar(LotteryDay.Count, target);
            OnClickLotteryBtn();
        }

        ShowProgress(LotteryDay.Count, LotteryDay.Target);
        m_Effect.Hide();
        G.IsOpenDailyUI();
        UpdateLotteryBtn();
    }

    private void RunBar(int count, int target)
    {
        m_GreenProgressImg.KillTweens();
        m_GreenProgressImg.TweenFill(Share(count, target), FillSeconds);
    }

    /// <summary>
    /// A negative count, which Cheat(-3) can ask for, is written as 0. The "c" parts the two
    /// numbers, so 4 of 12 becomes "4c12".
    /// </summary>
    private void ShowProgress(int count, int target) =>
        G.CreateNumByImg($"{Math.Max(count, 0)}c{target}", m_GreenProgressNumberImgContainTrans, NumSpriteColorType.Yellow, 0);
}
