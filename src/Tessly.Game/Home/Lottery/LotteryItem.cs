/*
 * Runs one lottery card from click to paid prize. OnClickItem spends a key, draws a prize by
 * weight, records it as owed and starts the flip; the payment, the announcement and the finish
 * event follow when the flip completes. Without a key it asks the window for a video instead and
 * hands over its own click to be repeated. InitData turns the card face down for a new game.
 */
namespace Tessly.Game;

/// <summary>One card of the lottery.</summary>
public sealed class LotteryItem : Component
{
    private const float Width = 262, Height = 338;
    private const float FlipSeconds = 0.8f, SwellSeconds = 0.25f, SwollenScale = 1.2f;

    private readonly Image m_BgImg = Ui.Image(Icons.CardBack).Shining();
    private readonly Image m_PropImg = Kit.Icon(null, 176);
    private readonly PrizeAmount m_PropCountContainsTrans = new(76);
    private readonly Particles _burst = Sparkles.Burst();
    /// <summary>
    /// _card holds both faces and is what turns and swells. The burst is its sibling, so it does
    /// neither.
    /// </summary>
    private readonly Node _front, _card;
    private readonly Action<DataMgr.ResInfo, Node> _announce;
    private Zu_Button _button = null!;

    private LotteryItem(Action<DataMgr.ResInfo, Node> announce)
    {
        _announce = announce;
        _front = Ui.Image(Icons.CardFront).With(Kit.Rays(240).At(0, 16), m_PropImg, m_PropCountContainsTrans.At(0, -92)).Node;
        _card = Ui.Group("Faces", m_BgImg, _front);
    }

    /// <param name="announce">Shows a prize that has been credited, and where it came from.</param>
    public static LotteryItem Create(string name, Action<DataMgr.ResInfo, Node> announce)
    {
        // The button needs the item's click handler and the item needs the button, so the two are
        // joined here and not in the constructor.
        var item = new LotteryItem(announce);
        item._button = Kit.Pressable(name, Ui.Group(name, item._card, item._burst).Sized(Width, Height), item.OnClickItem);
        return item._button.Node.Add(item);
    }

    /// <summary>The prize that a roll wins. Props that the player has not unlocked are left out of the draw.</summary>
    public static DataMgr.ResInfo GetRandPropIndex(PrizeRow row, int roll)
    {
        // Keeps row indexes, not prizes, so that the winner can be mapped back. With props 0, 1, 2
        // and prop 1 locked, this is [0, 2]; winner 1 then means prop 2.
        int[] admitted = [.. Enumerable.Range(0, row.props.Length).Where(index => Admits(row.Prize(index).resType))];
        // The weights are picked in the same order as admitted, so positions match. No winner
        // falls back to position 0, and an empty admitted list makes ElementAtOrDefault give index
        // 0, the row's first prize.
        int winner = PrizeDraw.Winner([.. admitted.Select(index => row.proList[index])], roll) ?? 0;
        return row.Prize(admitted.ElementAtOrDefault(winner));
    }

    public void InitData()
    {
        Turn(0);
        _burst.Hide();
        _button.Interactable = true;
    }

    public void OnClickItem()
    {
        if (LotteryDay.Keys == 0)
        {
            // After the video the window refills the keys and invokes this action, so the card the
            // player chose turns without a second click.
            E_EventId.ClickLotteryUIAd.Fire((Action)OnClickItem);
            return;
        }

        // Clicks stay blocked until the flip completes, so one card turns at a time.
        Tool.SetCanClick(E_MaskType.Main, false);
        // Only InitData enables the button again, so a card gives one prize per game.
        _button.Interactable = false;
        LotteryDay.Keys--;
        var prize = GetRandPropIndex(LotteryDataConfig.Instance.dataArray[0], PrizeDraw.Roll());
        // Promised before the animation starts, right after the key is spent, so a flip cut short
        // does not lose the prize.
        var owed = OwedReward.Promise(ZuCResGetFrom.blindBox, [prize]);
        Flip(prize).OnComplete(() =>
        {
            owed.Pay();
            _announce(prize, Node);
            Sound.Play("spin_reward");

            // Before the event: after the last card the window raises the mask again.
            Tool.SetCanClick(E_MaskType.Main, true);
            E_EventId.FinishLotteryUpdateUI.Fire();
        });
    }

    /// <summary>
    /// Only hammer, lightning and shuffle can be refused; every other type is admitted.
    /// </summary>
    private static bool Admits(DataMgr.ResType type)
    {
        string? skipped = type switch
        {
            DataMgr.ResType.hammer when !DataMgr.Instance.GetHammerLockState() => "跳过锤子",
            DataMgr.ResType.lightning when !DataMgr.Instance.GetLightningLockState() => "跳过闪电",
            DataMgr.ResType.shuffle when !DataMgr.Instance.GetShuffleLockState() => "跳过Shuffle",
            _ => null,
        };
        Log.Info(skipped ?? $"该物品被加进去了 {type}");
        return skipped is null;
    }

    // Tweens, not a routine: they run on to the payment even if the window is hidden meanwhile.
    private Sequence Flip(DataMgr.ResInfo prize)
    {
        // A single prize shows no number, and its picture moves down from 36 to 10 to fill the
        // space.
        bool hasAmount = prize.count > 1;
        m_PropImg.At(0, hasAmount ? 36 : 10).Scaled(prize.resType == DataMgr.ResType.life ? 0.73f : 1);
        m_PropImg.Sprite = prize.resType.Picture();
        m_PropCountContainsTrans.Write(prize.count);
        m_PropCountContainsTrans.Show(hasAmount);
        Sound.Play("cardFlip");
        // The swell starts at 0.8 - 0.25 = 0.55 seconds and peaks as the turn ends at 0.8. The
        // burst shows then, and the card shrinks back by 1.05.
        return Tween.Sequence().Eased(Ease.Linear).TiedTo(_card)
            .Then(Tween.Between(0, 180, FlipSeconds, Turn).Eased(Ease.InOutExpo))
            .At(FlipSeconds - SwellSeconds, _card.TweenScale(SwollenScale, SwellSeconds))
            .Call(() => _burst.Show())
            .Then(_card.TweenScale(1, SwellSeconds));
    }

    private void Turn(float degrees)
    {
        // The faces swap when the card is edge-on. The front is drawn at degrees - 180, so it runs
        // from about -90 to 0 and ends unmirrored.
        bool showsFront = degrees > 90;
        _card.LocalAngles = new Vector3(0, showsFront ? degrees - 180 : degrees, 0);
        _front.Show(showsFront);
        m_BgImg.Show(!showsFront);
    }
}
