namespace Tessly.Game;

/// <summary>
/// The chests of a range of levels: one every <paramref name="level_gap"/> levels, with coins and one kind of prop.
/// </summary>
public sealed record LevelChestModel(
    int level_min, int level_max, int level_gap, int coin_min, int coin_max,
    int random_undo, int random_hint, int random_shuffle);

public sealed class LevelChestConfig : ICheckedTable
{
    public List<LevelChestModel> LevelChest = [];

    /// <summary>The first row that covers a level, or null.</summary>
    public LevelChestModel? GetLevelChestInfo(int level) =>
        LevelChest.Find(row => row.level_min <= level && level <= row.level_max);

    IEnumerable<string> ICheckedTable.Faults()
    {
        if (GetLevelChestInfo(0) is null)
            yield return "No row covers level 0.";
        if (LevelChest.Exists(row => row.level_gap < 2 || row.coin_min > row.coin_max))
            yield return "A row has a gap below 2 or an empty range of coins.";
    }
}
