/*
 * Draws what a chest holds and lays it out as one count per slot, in the order of Slots. Each
 * public draw picks its amounts and hands them to Fill, which builds the list that the chest
 * window shows and pays from. Rewards goes the other way, pairing counts with types again and
 * dropping the empty slots.
 */
using static Tessly.Game.DataMgr;

namespace Tessly.Game;

/// <summary>The eight slots of a chest, and the draws that fill the home screen's two chests.</summary>
public static class ChestContents
{
    /// <summary>
    /// Must stay the index of coin in Slots, because the window finds the coin amount by this
    /// position.
    /// </summary>
    public const int CoinSlot = 4;

    private const int LeastStarCoins = 10, MostStarCoins = 50;

    /// <summary>The resource of each slot.</summary>
    public static IReadOnlyList<ResType> Slots { get; } =
    [
        ResType.undo, ResType.hint, ResType.shuffle, ResType.hammer,
        ResType.coin, ResType.lightning, ResType.life, ResType.unlimitLife,
    ];

    /// <summary>The slots that hold something.</summary>
    public static IEnumerable<ResInfo> Rewards(this OpenBoxComUIData chest) =>
        Slots.Zip(chest.rewards, (type, count) => new ResInfo(type, count)).Where(reward => reward.count > 0);

    /// <summary>
    /// Next leaves out its upper bound, so the + 1 lets coin_max itself be drawn: 20 and 30 give 20
    /// to 30.
    /// </summary>
    public static OpenBoxComUIData OfLevelChest(LevelChestModel row, Random random) => Fill(
        ZuCResGetFrom.boxLevel,
        new(ResType.coin, random.Next(row.coin_min, row.coin_max + 1)),
        DrawProp(random, row.random_undo, row.random_hint, row.random_shuffle),
        new(ResType.life, LifeLedger.FullCount));

    public static OpenBoxComUIData OfStarChest(Random random) => Fill(
        ZuCResGetFrom.boxStar,
        new(ResType.coin, random.Next(LeastStarCoins, MostStarCoins + 1)),
        DrawProp(random, 1, 1, 1),
        new(ResType.unlimitLife, LifeLedger.FullCount));

    public static OpenBoxComUIData OfSpinChest() => Fill(ZuCResGetFrom.boxSpin, new ResInfo(ResType.lightning, 1));

    // Undo comes three times in five.
    private static ResInfo DrawProp(Random random, int undos, int hints, int shuffles) => random.Next(5) switch
    {
        1 => new(ResType.hint, hints),
        2 => new(ResType.shuffle, shuffles),
        _ => new(ResType.undo, undos),
    };

    /// <summary>
    /// A slot without a matching reward gets the count of a default ResInfo, 0. If a type were
    /// passed twice, the first would win.
    /// </summary>
    private static OpenBoxComUIData Fill(ZuCResGetFrom from, params ResInfo[] rewards) =>
        new([.. Slots.Select(type => Array.Find(rewards, reward => reward.resType == type).count)], from);
}
