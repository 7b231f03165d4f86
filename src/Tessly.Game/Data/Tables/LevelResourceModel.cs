namespace Tessly.Game;

/// <summary>What a won level gives the house. <paramref name="GetBlocks"/> is a range such as "1-3".</summary>
public sealed record LevelResourceData(
    string GetBlocks = "", int GetCoins = 0, int UseBlocks = 0, int AdsReward = 0, int Center = 0);

/// <summary>The building blocks that a won level earns for the floor house.</summary>
public sealed class LevelResourceModel : ICheckedTable
{
    public LevelResourceData LevelResource = new();

    /// <summary>The two ends of the range of blocks; null when the text is no range.</summary>
    public (int minBlocks, int maxBlocks)? ParseGetBlockCount() =>
        LevelResource.GetBlocks?.Split('-') is [var from, var to]
        && int.TryParse(from, out int min) && int.TryParse(to, out int max) && min <= max
            ? (min, max)
            : null;

    public int GetLvWinFloorExp() => ParseGetBlockCount() is var (min, max) ? Rng.Rules.Next(min, max + 1) : 0;

    IEnumerable<string> ICheckedTable.Faults() => ParseGetBlockCount() is null ? ["GetBlocks is not a range such as 1-3."] : [];
}
