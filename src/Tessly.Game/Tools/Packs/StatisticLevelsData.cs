namespace Tessly.Game;

/// <summary>A kind of piece or obstacle, and the levels that have it.</summary>
/// <param name="id">The key that the rows are sorted by.</param>
/// <param name="subName">The kind's label; empty for a kind without one.</param>
/// <param name="Levels">Level numbers, ascending.</param>
public sealed record StatisticLevelData(int id, string name, string subName, IReadOnlyList<int> Levels)
{
    public string configLevels => string.Join(',', Levels);

    public int configCount => Levels.Count;
}

/// <summary>Which levels of a pack use which kinds of piece and obstacle.</summary>
public sealed record StatisticLevelsData(int LevelCount, List<StatisticLevelData> levelDatas)
{
    private const int FirstTypeKey = 4;

    private static readonly string[] SubtypeLabels = ["", "翻转", "门", "门2", "绳子联结"];
    private static readonly string[] TypeLabels = ["", "金币", "鸟"];

    public static StatisticLevelsData Of(LevelsModel pack) => new(pack.Levels.Count,
    [
        .. pack.Levels
            .SelectMany((level, index) => KindsIn(level).Distinct().Select(kind => (Kind: kind, Number: index + 1)))
            .GroupBy(use => use.Kind, use => use.Number)
            .Select(uses => new StatisticLevelData(uses.Key.Key, uses.Key.Name, uses.Key.Label, [.. uses]))
            .OrderBy(row => row.id),
    ]);

    private static IEnumerable<(int Key, string Name, string Label)> KindsIn(LevelModel level)
    {
        foreach (var block in level.blocks)
        {
            if (block.subtype != 0)
                yield return (block.subtype, $"SubType:{block.subtype}", SubtypeLabels.ElementAtOrDefault(block.subtype) ?? "");
            if (block.type != 0)
                yield return (FirstTypeKey + block.type, $"Type:{block.type}", TypeLabels.ElementAtOrDefault(block.type) ?? "");
            if (block.bind != 0)
                yield return (7, "Bind", "bind");
            if (block.time != 0)
                yield return (8, "Time", "Time");
            if (block.chain != 0)
                yield return (9, "Chain", "Chain");
        }

        if (level.dropZone.Exists(code => code != 0))
            yield return (10, "ICE", "ICE");
    }
}
