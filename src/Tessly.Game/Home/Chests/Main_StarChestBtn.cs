/*
 * Moves the stars of the last win into a stored count and plays that as stars flying to the chest
 * while a bar fills. InitData starts either the flight, which ends in SetThreeStar, or a count of
 * zero that only settles the display. SetThreeStar stores the new count first and then animates
 * from the old one, so the save is ahead of the screen. The main mask is held from InitData until
 * AddThreeStarText ends, or until the component is disabled.
 */
namespace Tessly.Game;

/// <summary>
/// The chest that the stars of won levels fill. Its counting leads the home screen's chain of rewards: the level label,
/// then the lottery, then the daily reward.
/// </summary>
public sealed class Main_StarChestBtn : Component
{
    private const int StarsOfAPerfectWin = 3;
    private const float StarSide = 190;
    private const float PopInterval = 0.17f, FlightInterval = 0.2f, FlightSeconds = 0.8f;
    private const float CountSeconds = 1.2f, DailyCheckDelay = 0.4f;

    private readonly ChestFigure _chest = ChestFigure.Create(ChestLook.Star);
    private readonly ProgressBar m_BluePanelTrans = Kit.Bar(HomeCard.FootWidth, HomeCard.FootHeight, Tone.Gold);
    private readonly Label m_ProgressTx = Kit.Label("", 36).Named("Progress");
    private readonly Plate m_ClaimTx = HomeCard.Foot(Texts.ChestOpen, Tone.Gold).Named("Ready");
    private readonly Node m_GetStarEffectObj = Sparkles.Burst().Hidden().Node;
    private bool _isCollecting;
    private bool _holdsMask;

    /// <summary>Where won stars appear before they fly to the chest. The home screen places it.</summary>
    public Node Stars { get; } = new("WonStars");

    private static int Threshold => G.GetThreeStarLevel().starCount;

    private static int BarCount => DeviceStore.GetInt(G.THREE_STAR_CUR_COUNT);

    /// <summary>
    /// Clamped to what one win can give, which also bounds the flying stars and the numbers in
    /// their sound names.
    /// </summary>
    private static int PendingStars => Math.Clamp(DeviceStore.GetInt(G.THREE_STAR_SUCCESS_COUNT), 0, StarsOfAPerfectWin);

    public static Main_StarChestBtn Create()
    {
        var button = new Main_StarChestBtn();
        return HomeCard.Create("StarChest", button.OnClickStarChest,
            button._chest.At(0, HomeCard.PictureY),
            button.m_BluePanelTrans.At(0, HomeCard.FootY)
                .With(button.m_ProgressTx.Stretched(46, 4, 16, 4), Kit.Icon(Icons.Star, 76).At(Anchor.Left, 12, 3)),
            button.m_ClaimTx,
            button.m_GetStarEffectObj.At(0, HomeCard.PictureY)).Add(button);
    }

    public void InitData()
    {
        StopShow();
        ShowCount(BarCount);
        SetThreeStarBtnImg(isFull: false);
        _chest.Rest();
        // Blocks clicks while the count runs. AddThreeStarText releases it, so both branches below
        // must lead there.
        HoldMask(true);
        if (PendingStars > 0)
        {
            _isCollecting = true;
            E_EventId.ShowLastLevel.Fire();
            Run(CollectThreeStar(PendingStars));
        }
        else
        {
            E_EventId.UpdateStartBtn.Fire(false, 0);
            // Adding nothing still runs the whole closing sequence: it shows a full chest as
            // ready, releases the mask and fires the lottery event.
            SetThreeStar(0);
            After(DailyCheckDelay, G.IsOpenDailyUI);
        }
    }

    public void OnClickStarChest()
    {
        if (BarCount < Threshold)
        {
            E_UIType.ShowTipUI.Open(E_UIKinds.PopUi, TipType.ThreeStarTips);
            return;
        }

        OpenBoxComUI.Give(ChestContents.OfStarChest(Rng.Rules));
        StopShow();
        _chest.Rest();
        // Takes off one chest's worth and keeps the surplus: 32 stars against a threshold of 30
        // leave 2. Its routine also releases the mask if StopShow has just cut off the one that
        // would have.
        SetThreeStar(-Threshold);
    }

    /// <summary>Changes the bar's count at once, and lets the bar catch up.</summary>
    public void SetThreeStar(int addCount)
    {
        // Must be read before Bank, which changes the stored count. With 28 stored and 3 added,
        // Bank stores 31 and the bar runs from 28.
        int from = BarCount;
        Bank(addCount);
        Run(AddThreeStarText(from, addCount));
    }

    public void ShowGetStar()
    {
        m_GetStarEffectObj.Restart();
        _chest.Gulp();
    }

    // The show ends with the home screen: it must not mask, or open anything over, whatever comes next.
    protected override void OnDisable()
    {
        // Stars still in flight are banked here. Bank clears _isCollecting, so stars that
        // SetThreeStar has already counted are not added again.
        if (_isCollecting)
            Bank(PendingStars);
        StopShow();
        if (_holdsMask)
            HoldMask(false);
    }

    private static bool FeedsLottery(int stars) => stars == StarsOfAPerfectWin && LotteryDay.IsUnlocked;

    // All in one frame, and so in one write of the save: a quit can neither lose the stars nor count them twice.
    private void Bank(int addCount)
    {
        _isCollecting = false;
        DeviceStore.SetInt(G.THREE_STAR_CUR_COUNT, BarCount + addCount);
        DeviceStore.SetInt(G.THREE_STAR_SUCCESS_COUNT, 0);
        if (FeedsLottery(addCount))
            DeviceStore.SetInt(G.LOTTERY_UI_Add, 1);
    }

    private IEnumerable<Wait> CollectThreeStar(int count)
    {
        // Goes from right to left: for three stars, index 2 lands at x 190, then 0, then -190.
        for (int index = count - 1; index >= 0; index--)
        {
            var star = Stars.AddChild(Kit.Icon(Icons.Star, StarSide).Scaled(0).Shining());
            star.TweenScale(1, 0.3f).Eased(Ease.OutBack);
            star.TweenAnchoredPosition(new Vector2((index - ((count - 1) / 2f)) * StarSide, 0), 0.3f).Eased(Ease.OutBack);
            yield return Wait.Seconds(PopInterval);
            // The delay grows by one interval for each star. Together with PopInterval it lets the
            // 0.3 second pop finish before the first star takes off at 0.37.
            Fly(star.Node, index, delay: (count - index) * FlightInterval);
        }

        // The count starts so that it runs while the stars land.
        yield return Wait.Seconds(FlightInterval);
        // For three stars the count starts at about 0.71 seconds and lasts 1.2, ending as the last
        // star lands at about 1.91.
        SetThreeStar(count);
    }

    private void Fly(Node star, int index, float delay)
    {
        // The chest's position is read now, not at take-off, so the chest must not move during the
        // delay.
        star.TweenWorldPosition(_chest.Node.WorldPosition, FlightSeconds).Eased(Ease.InBack).Delayed(delay);
        star.TweenScale(0.7f, FlightSeconds).Eased(Ease.InOutQuint).Delayed(delay).OnComplete(() =>
        {
            Sound.Play($"starChest{index}");
            Sound.Vibrate(1);
            star.Destroy();
            ShowGetStar();
        });
    }

    private IEnumerable<Wait> AddThreeStarText(int from, int addCount)
    {
        ShowCount(from);
        // A full chest shows its ready plate at once when there is nothing to count. Otherwise the
        // bar stays visible until the count is done.
        SetThreeStarBtnImg(isFull: addCount == 0 && from >= Threshold);
        m_BluePanelTrans.Filling.TweenFill(MathF.Min((float)(from + addCount) / Threshold, 1), CountSeconds);
        // At least one step, so a count of zero divides by 1 and still waits the full
        // CountSeconds. Taking off 30 makes 30 steps of 0.04 seconds, downwards by the sign.
        int steps = Math.Max(Math.Abs(addCount), 1);
        for (int step = 1; step <= steps; step++)
        {
            yield return Wait.Seconds(CountSeconds / steps);
            m_ProgressTx.Text = $"{from + (step * Math.Sign(addCount))}/{Threshold}";
        }

        if (BarCount >= Threshold)
        {
            SetThreeStarBtnImg(isFull: true);
            _chest.Beckon();
        }

        E_EventId.UpdateStartBtn.Fire(addCount > 0);
        HoldMask(false);
        // A win that feeds the lottery leaves the daily reward to come after it. For a count of
        // zero InitData schedules the daily check itself, and claiming a chest asks for none.
        if (addCount > 0 && !FeedsLottery(addCount))
            G.IsOpenDailyUI();
        E_EventId.LotteryUIStartAni.Fire(true);
    }

    private void ShowCount(int count)
    {
        // The text may pass the threshold, as in 32/30, while the bar stops at full.
        m_ProgressTx.Text = $"{count}/{Threshold}";
        m_BluePanelTrans.Value = MathF.Min((float)count / Threshold, 1);
    }

    private void SetThreeStarBtnImg(bool isFull)
    {
        m_BluePanelTrans.Show(!isFull);
        m_ClaimTx.Show(isFull);
    }

    private void StopShow()
    {
        // Does not release the mask; each caller holds it anew, starts a count that frees it, or
        // frees it itself.
        StopRoutines();
        Stars.DestroyChildren();
        m_BluePanelTrans.Filling.KillTweens();
        m_GetStarEffectObj.Hide();
    }

    private void HoldMask(bool holds)
    {
        // Remembered so that OnDisable lifts the mask only if this chest is holding it.
        _holdsMask = holds;
        Tool.SetCanClick(E_MaskType.Main, !holds);
    }
}
