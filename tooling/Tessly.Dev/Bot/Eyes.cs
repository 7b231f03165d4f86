namespace Tessly.Dev;

/// <summary>
/// Looks at the running game. The shape of the pile is taken as known, but a tile's face and obstacle are read only
/// once the pointer's ray reaches enough of that face.
/// </summary>
public sealed class Eyes
{
    private const int QuartersToRecognise = 2;

    private static readonly (int X, int Y)[] Quarters = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>Points of a face in shares of its width, from the middle outwards.</summary>
    private static readonly Vector2[] Aims =
    [
        .. Enumerable.Range(0, 25).Select(i => new Vector2((i % 5) - 2, (i / 5) - 2) * 0.2f)
            .Concat(Quarters.Select(MiddleOf))
            .OrderBy(aim => aim.LengthSquared()),
    ];

    private readonly HashSet<Block> _recognised = [];

    /// <summary>The screen point at which a press lands on a tile, or null when others hide all of it.</summary>
    public static Vector2? AimAt(Block tile) =>
        Aims.Select(aim => PointOn(tile, aim)).Cast<Vector2?>().FirstOrDefault(point => GameMgr.TileAt(point!.Value) == tile);

    public Sight Look(GameMgr game)
    {
        var tiles = game.CurLevelAllBlocks;
        var tops = TopLayers(tiles);
        _recognised.UnionWith(tiles.FindAll(tile => !_recognised.Contains(tile) && CanRecognise(tile, tops)));
        return new Sight(
            tiles.ConvertAll(tile => _recognised.Contains(tile) ? Describe(tile) : new SeenTile(tile.Cell)),
            game.CurLvCollectedBlocks.ConvertAll(tile => new SeenPick(tile.NomalBlockType, tile.IsChained)),
            [.. ObstacleMgr.Instance.CurLvDropZoneObs.Values
                .Where(slot => slot.ObstacleType == ObstacleType.SpecialPatterns).Select(slot => slot.Value)],
            game.maxBlockCount - game.UsedSlotCount);
    }

    private static SeenTile Describe(Block tile) => new(tile.Cell)
    {
        Pattern = tile.IsFaceDown ? null : tile.NomalBlockType,
        IsTappable = tile.WouldTakeTap,
        IsDoor = tile.IsDoor,
        IsGlue = tile.SubType == TileSubType.Glue,
        IsChained = tile.IsChained,
        Watch = tile is { ObstacleType: ObstacleType.Time, IsBeCovered: false } ? tile.ObstacleId : null,
        RopedTo = tile.BindBlock?.Cell,
    };

    // Rays are dear, so they are cast only at quarters of a face that no tile lies straight above.
    private static bool CanRecognise(Block tile, Dictionary<(int, int), int> tops)
    {
        if (!tile.IsBeCovered)
            return AimAt(tile) is not null;
        var open = Array.FindAll(Quarters, quarter => tops[QuarterOf(tile.Cell, quarter)] == tile.Cell.Layer);
        return open.Length >= QuartersToRecognise
            && open.Count(quarter => GameMgr.TileAt(PointOn(tile, MiddleOf(quarter))) == tile) >= QuartersToRecognise;
    }

    /// <summary>The highest layer that has a tile over each quarter of a cell.</summary>
    private static Dictionary<(int, int), int> TopLayers(List<Block> tiles)
    {
        Dictionary<(int, int), int> tops = [];
        foreach (var tile in tiles)
        {
            foreach (var quarter in Quarters)
            {
                var place = QuarterOf(tile.Cell, quarter);
                tops[place] = Math.Max(tops.GetValueOrDefault(place), tile.Cell.Layer);
            }
        }

        return tops;
    }

    private static (int, int) QuarterOf(BoardCell cell, (int X, int Y) quarter) =>
        ((2 * cell.HalfX) + quarter.X, (2 * cell.HalfY) + quarter.Y);

    // Cells count towards the lower left, against the axes of a face.
    private static Vector2 MiddleOf((int X, int Y) quarter) => new Vector2(quarter.X, quarter.Y) / -4;

    private static Vector2 PointOn(Block tile, Vector2 share) =>
        Camera.Main.WorldToScreen(tile.Node.ToWorldPoint(new Vector3(share, -0.5f) * TileView.Size));
}
