/*
 * Walks each plot level by level, comparing the house row found by style with the id that the
 * plot's digits spell, and testing that row's numbers. Then it looks up the pictures that the
 * town's tables name.
 */
namespace Tessly.Dev;

/// <summary>The town's tables fit each other and the code that reads them, and everything they name has its picture.</summary>
public sealed class TownCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game) =>
    [
        .. TownPlay.Plots.SelectMany(PlotProblems),
        .. Pictures.Missing(Paths()),
    ];

    private static IEnumerable<string> PlotProblems(PlotKey plot)
    {
        // An unknown area or slot gives style 0, and an unknown style one level, so such a plot is
        // still tested at level 1.
        int styleId = LevelDataConfig.Instance.GetDataByID(plot.Area)?.houseStyleData.ElementAtOrDefault(plot.Slot) ?? 0;
        int levels = HouseStyleDataConfig.Instance.GetDataByID(styleId)?.maxLevel ?? 1;
        for (int level = 1; level <= levels; level++)
        {
            // The reminder finds a house's row by these digits, the plot by its style.
            string id = $"{plot.Area}{plot.Slot + 1}{level}";
            // Slots count from 0 but their digit from 1: area 2, slot 0, level 3 needs row 213.
            if (HouseItem.FindRow(styleId, level) is not { } row || $"{row.id}" != id)
            {
                yield return $"Level {level} of plot {plot} must be the house row {id}.";
            }
            else if (row.cycle < 2 || (long)row.cycle * row.perEarn > int.MaxValue || !StringOperation.IsAmount(row.coin))
            {
                // The product is taken as a long so that it cannot wrap before the comparison.
                yield return $"The house row {id} has a bad cycle, income or price.";
            }
        }
    }

    /// <summary>
    /// Badges are needed for every level up to the highest of any style. Rays and panels repeat at
    /// each level, and Pictures.Missing drops the repeats.
    /// </summary>
    private static IEnumerable<string> Paths() =>
    [
        .. HouseDataConfig.Instance.dataArray.Select(row => TownArt.House(row.path)),
        .. VehicleDataConfig.Instance.dataArray
            .SelectMany(row => new[] { TownArt.Car(row.frontAnimationName), TownArt.Car(row.backAnimationName) }),
        .. from area in LevelDataConfig.Instance.dataArray
           from level in Enumerable.Range(1, HouseStyleDataConfig.Instance.dataArray.Max(style => style.maxLevel))
           from path in new[] { TownArt.Rays(area.id), TownArt.Panel(area.id),
               TownArt.AreaBadge(area.id, level), TownArt.PlotBadge(level) }
           select path,
    ];
}
