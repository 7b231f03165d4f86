namespace Tessly.Game;

/// <summary>Something that winning a level unlocks.</summary>
public sealed record UnlockShowInfo
{
    public int Id { get; init; }

    public int Level { get; init; }

    /// <summary>"Skin", "Prop" or "System".</summary>
    public string Type { get; init; } = "";

    /// <summary>The number of the skin, the id of the hammer or the number of the feature.</summary>
    public int SubType { get; init; }

    public string TypeName { get; init; } = "";

    public string SubjectName { get; init; } = "";

    public string SubjectName_cn { get; init; } = "";
}

/// <summary>The showcase of unlocks.</summary>
public sealed class UnlockShowConfig : ICheckedTable
{
    public List<UnlockShowInfo> UnlockShow = [];

    /// <summary>The next unlock at or after a level; null when none is left.</summary>
    public UnlockShowInfo? GetInfoByLevel(int level) => UnlockShow.Where(row => row.Level >= level).MinBy(row => row.Level);

    /// <summary>The unlock before <see cref="GetInfoByLevel"/>'s; null when that is the first, or when none is left.</summary>
    public UnlockShowInfo? GetLastInfoByLevel(int level) =>
        level > GetShowMaxLevel() ? null : UnlockShow.Where(row => row.Level < level).MaxBy(row => row.Level);

    public UnlockShowInfo GetInfoByID(int id) => UnlockShow.First(row => row.Id == id);

    public int GetShowMaxLevel() => UnlockShow.Max(row => row.Level);

    /// <summary>The rows in the order of the file.</summary>
    public IReadOnlyList<UnlockShowInfo> GetUnlockData() => UnlockShow;

    IEnumerable<string> ICheckedTable.Faults()
    {
        if (UnlockShow.Count == 0)
            yield return "It holds no row.";
        if (UnlockShow.Exists(a => UnlockShow.Count(b => a.Id == b.Id || a.Level == b.Level) > 1))
            yield return "Two rows share an id or a level.";
    }
}
