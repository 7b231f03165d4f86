namespace Tessly.Game;

/// <summary>
/// Where things lie in the town, in pixels from the middle of an area. The ground picture follows the same plan.
/// </summary>
internal static class TownMap
{
    public const int AreaCount = 3;
    public const int LastSlot = 4;
    public const int PlotCount = AreaCount * (LastSlot + 1);
    public const float AreaWidth = 2200;
    public const float AreaHeight = 1920;

    /// <summary>How far each lane lies to the side of the road's middle.</summary>
    public const float LaneOffset = 50;

    /// <summary>The plots in slot order, climbing towards the next area.</summary>
    public static IReadOnlyList<Vector2> Plots { get; } =
        [new(-260, -620), new(260, -360), new(-260, -100), new(260, 160), new(-260, 420)];

    private static IReadOnlyList<Vector2> RoadCorners { get; } =
        [new(-430, 765), new(260, 420), new(-260, 160), new(260, -100), new(-260, -360), new(450, -715)];

    /// <summary>The road from just above an area down to just below the town, measured from the middle of the town.</summary>
    public static IEnumerable<Vector2> RoadFrom(int topArea) =>
    [
        Middle(topArea) + new Vector2(180, 1070),
        .. Enumerable.Range(1, topArea).Reverse().SelectMany(area => RoadCorners.Select(corner => Middle(area) + corner)),
        Middle(1) + new Vector2(-260, -1070),
    ];

    private static Vector2 Middle(int area) => new(0, (area - 2) * AreaHeight);
}
