/*
 * Draws one day's card from its row of the daily table and shows it as claimed, today's or to
 * come. Init reads the row, lets ShowRewards build an icon and a tick for each reward, and has
 * UpdateUI set the look by comparing index with today. PlayAni later turns today's card into a
 * claimed one, with effects. Entries offers the parsed rewards with their nodes and is rebuilt by
 * each Init.
 */
namespace Tessly.Game;

/// <summary>One day of the daily reward: claimed, today's or still to come.</summary>
public sealed class DailyItem : IHasNode
{
    private const float Height = 300, PulseScale = 0.9f, PulseSeconds = 0.8f;

    /// <summary>The resource of each of the table's kinds.</summary>
    private static readonly DataMgr.ResType[] Kinds =
    [
        DataMgr.ResType.coin, DataMgr.ResType.shuffle, DataMgr.ResType.undo, DataMgr.ResType.hint, DataMgr.ResType.lightning,
    ];

    private readonly Plate _card;
    private readonly Label m_TitleTx = Kit.Label("", 44);
    private readonly Shape m_Mask = Ui.Shape(Color.White.WithAlpha(0.62f), 26).Named("Claimed").Stretched(12, 70, 12, 22);
    private readonly Node m_RewardContainsTrans = new("Rewards"), _ticks = new("Ticks");
    private readonly Image _rays = Kit.Rays(420);

    public DailyItem(float width)
    {
        var inside = Ui.Shape(Color.White, 26).Stretched(12, 70, 12, 22).Set(sheet => sheet.BottomColor = Palette.Cream)
            .With(Ui.Group("Light", _rays.Tinted(Palette.Yellow)).Stretched().Having(new Mask { CornerRadius = 26 }));
        _card = Kit.Card(width, Height, Tone.Calm)
            .With(inside, m_TitleTx.At(Anchor.Top, 0, -36), m_RewardContainsTrans.At(0, -22), m_Mask, _ticks.At(0, -10));
        Node = Ui.Group("Day", _card).Sized(width, Height);
    }

    public Node Node { get; }

    /// <summary>The day's rewards as the table has them, each with the node that shows it.</summary>
    public List<(DataMgr.ResInfo Reward, Node Node)> Entries { get; } = [];

    /// <summary>
    /// Both numbers count from 0, so index 0 is titled as day 1.
    /// </summary>
    public void Init(int index, int today)
    {
        G.FormatFont(m_TitleTx, Texts.DailyDay.With(index + 1));
        var row = DailyRewardPropConfig.Instance.GetDataByID(index) ?? new();
        if (index == today)
        {
            // Today's row is stored as the table's raw lists, unlike Entries, which holds them
            // parsed.
            DeviceStore.SetString(G.DAILY_REWARD_IDS, row.rewardId);
            DeviceStore.SetString(G.DAILY_REAWRD_COUNTS, row.rewardCount);
        }

        // Read is lazy, and ShowRewards needs the full count before it can place the first reward,
        // so the list is made here.
        ShowRewards([.. Read(row)]);
        UpdateUI(index, today);
    }

    public void UpdateUI(int index, int today)
    {
        Colour(index < today ? Tone.Go : index == today ? Tone.Gold : Tone.Calm);
        _rays.Show(index == today);
        m_Mask.Show(index < today);
        _ticks.Show(index < today);
        // Clears an earlier pulse first, so calling this again neither stacks tweens nor leaves
        // yesterday's card shrunken.
        StopPulse();
        if (index == today)
            _card.TweenScale(PulseScale, PulseSeconds).Eased(Ease.Linear).Yoyo();
    }

    /// <summary>Stamps the cell as claimed.</summary>
    public void PlayAni()
    {
        // The pulse belongs to today's unclaimed card and would otherwise go on under the ticks.
        StopPulse();
        Colour(Tone.Go);
        _rays.Hide();
        m_Mask.Show();
        _ticks.Show();
        foreach (var tick in _ticks.Children)
            tick.With(Sparkles.Burst()).Scaled(2).TweenScale(1, 0.3f).Eased(Ease.OutBack);
        Sound.Play("dailyItemTick");
    }

    private static IEnumerable<DataMgr.ResInfo> Read(DailyRewardPropConfigData row)
    {
        // Pairs the two lists by position and stops at the shorter. Ids "0,2" with counts "100,1"
        // give 100 coins and 1 undo.
        foreach (var (kind, count) in Numbers(row.rewardId).Zip(Numbers(row.rewardCount)))
        {
            // An id outside Kinds is logged and skipped, and the rest of the day is still shown.
            if (kind >= 0 && kind < Kinds.Length)
                yield return new(Kinds[kind], count);
            else
                Log.Error($"配置了未识别的道具id:{kind}");
        }

        static IEnumerable<int> Numbers(string list) =>
            list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(StringHelper.ToInt);
    }

    private void ShowRewards(List<DataMgr.ResInfo> rewards)
    {
        const float Room = 236;

        m_RewardContainsTrans.DestroyChildren();
        _ticks.DestroyChildren();
        Entries.Clear();
        // Shrinks the row to fit the card but does not enlarge it: two rewards on a card 300 wide
        // get 300 / 472, about 0.64. Max keeps a day without rewards from dividing by zero. The
        // ticks share the scale so that each stays over its reward.
        m_RewardContainsTrans.Scale = _ticks.Scale = MathF.Min(Node.Size.X / (Room * Math.Max(rewards.Count, 1)), 1);
        foreach (var (place, reward) in rewards.Index())
        {
            // Centres the row: two rewards stand at -118 and 118, a single one at 0.
            float x = (place - ((rewards.Count - 1) / 2f)) * Room;
            var icon = Kit.Icon(null, 138).At(0, 24).Set(image => image.Sprite = reward.resType.Picture());
            var amount = new PrizeAmount(66).At(0, -64).Set(it => it.Write(reward.count));
            Entries.Add((reward, m_RewardContainsTrans.AddChild(Ui.Group($"{reward.resType}", icon, amount).At(x, 0))));
            _ticks.AddChild(Kit.Icon(Icons.Tick, 140).At(x, 0));
        }
    }

    private void Colour(Tone tone) => (_card.Tone, m_TitleTx.OutlineColor) = (tone, tone.Outline);

    private void StopPulse()
    {
        _card.KillTweens();
        // A stopped tween leaves the card anywhere between 0.9 and 1, so the scale is put back by
        // hand.
        _card.Scaled(1);
    }
}
