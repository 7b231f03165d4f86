namespace Tessly.Dev;

/// <summary>The town's plots, and the player that its tests and tools start from.</summary>
public static class TownPlay
{
    private const int LevelWithTown = 9;

    public static IReadOnlyList<PlotKey> Plots { get; } =
        [.. from area in Enumerable.Range(1, 3) from slot in Enumerable.Range(0, 5) select new PlotKey(area, slot)];

    /// <summary>A player who can visit the town, and never has.</summary>
    public static Save Newcomer => Save.AtLevel(LevelWithTown);
}
