namespace Tessly.Game;

/// <summary>The weighted draw of the wheel and the lottery.</summary>
public static class PrizeDraw
{
    private const int Rolls = 10000;

    public static int Roll() => Rng.Rules.Next(Rolls);

    /// <summary>The first prize whose running share of the weights is above the roll; null when all weights are 0.</summary>
    public static int? Winner(IReadOnlyList<int> weights, int roll)
    {
        long total = weights.Sum(weight => (long)weight), running = 0;
        foreach (var (index, weight) in weights.Index())
        {
            running += weight;
            if (running * Rolls > roll * total)
                return index;
        }

        return null;
    }

    public static DataMgr.ResInfo Prize(this PrizeRow row, int index) =>
        new((DataMgr.ResType)row.props[index], row.countList[index]);

    public static Sprite? Picture(this DataMgr.ResType type) => Tool_LoadData.LoadResIcon($"{(int)type}");
}
