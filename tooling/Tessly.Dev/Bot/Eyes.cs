namespace Tessly.Dev;

/// <summary>
/// Looks at the running game. The shape of the pile is taken as known, but a tile's face and obstacle are read only
/// once the pointer's ray reaches enough of that face.
/// </summary>
public sealed class Eyes
{
    private const int QuartersToRecognise = 2;

    /// <summary>Points on each side of a face's rim.</summary>
    private const int RimSteps = 12;

    /// <summary>How far from the middle the rim lies, in shares of a face's width.</summary>
    private const float RimShare = 0.47f;

    /// <summary>
    /// Moves every aim off the lines on which a ray grazes the edge of a tile nearby, where the game's rounding and the
    /// model's could tell hit from miss differently. Tiles lie on a grid of half cells and the board leans along its
    /// diagonal, so those lines are where a share, or the difference of the two, is a multiple of a half.
    /// </summary>
    private static readonly Vector2 OffTheEdges = new(0.03f, 0.07f);

    /// <summary>Points of a face in shares of its width, from the middle outwards.</summary>
    private static readonly Vector2[] Aims =
    [
        .. Enumerable.Range(0, 25).Select(i => new Vector2((i % 5) - 2, (i / 5) - 2) * 0.2f)
            .Concat(Skyline.Quarters.Select(MiddleOf))
            .OrderBy(aim => aim.LengthSquared())
            .Select(aim => aim + OffTheEdges),
    ];

    /// <summary>
    /// After <see cref="Aims"/>, points along the rim of a face, where a tile two layers up may leave only a strip of a
    /// few pixels. The rules do not count such a tile as covered, and the player can tap that strip.
    /// </summary>
    private static readonly Vector2[] Reach =
    [
        .. Aims,
        .. Enumerable.Range(0, 4 * RimSteps).Select(RimPoint),
    ];

    private readonly HashSet<Block> _recognised = [];
    private (GameMgr? Game, int Deals) _deal;

    /// <summary>The points at which the eyes look for a face.</summary>
    public static IReadOnlyList<Vector2> Points => Aims;

    /// <summary>The screen point at which a press lands on a tile, or null when others hide all of it.</summary>
    public static Vector2? AimAt(Block tile) =>
        Reach.Select(aim => PointOn(tile, aim)).Cast<Vector2?>().FirstOrDefault(point => GameMgr.TileAt(point!.Value) == tile);

    /// <summary>True when enough of a tile shows to tell what it is.</summary>
    /// <param name="cell">Where the tile lies.</param>
    /// <param name="isCovered">Whether the rules count it as covered.</param>
    /// <param name="skyline">Of all tiles on the board.</param>
    /// <param name="isReached">Whether the pointer's ray reaches a point of its face, given in shares of its width.</param>
    public static bool CanRecognise(BoardCell cell, bool isCovered, Skyline skyline, Func<Vector2, bool> isReached)
    {
        if (!isCovered)
            return Aims.Any(isReached);

        // Rays are dear, so they are cast only at quarters of a face that no tile lies straight above.
        int shown = 0;
        foreach (var quarter in Skyline.Quarters)
            shown += skyline.IsOpen(cell, quarter) && isReached(MiddleOf(quarter) + OffTheEdges) ? 1 : 0;
        return shown >= QuartersToRecognise;
    }

    public Sight Look(GameMgr game)
    {
        // Tiles come from a pool: a face seen in an earlier deal may be another's now.
        if (_deal != (game, game.Deals))
        {
            _deal = (game, game.Deals);
            _recognised.Clear();
        }

        var tiles = game.CurLevelAllBlocks;
        var skyline = new Skyline(tiles.ConvertAll(tile => tile.Cell));
        _recognised.UnionWith(tiles.FindAll(tile => !_recognised.Contains(tile)
            && CanRecognise(tile.Cell, tile.IsBeCovered, skyline, share => Reaches(tile, share))));
        return new Sight(
            tiles.ConvertAll(tile => _recognised.Contains(tile) ? Describe(tile, game) : new SeenTile(tile.Cell)),
            game.CurLevelAllBirds.ConvertAll(bird => bird.Cell),
            game.CurLvCollectedBlocks.ConvertAll(tile => new SeenPick(tile.NomalBlockType, tile.IsChained)),
            [.. ObstacleMgr.Instance.CurLvDropZoneObs.Values
                .Where(slot => slot.ObstacleType == ObstacleType.SpecialPatterns).Select(slot => slot.Value)],
            game.maxBlockCount - game.UsedSlotCount);
    }

    /// <summary>True when the pointer's ray at a point of a tile's face, given in shares of its width, reaches that tile.</summary>
    public static bool Reaches(Block tile, Vector2 share) => GameMgr.TileAt(PointOn(tile, share)) == tile;

    private static SeenTile Describe(Block tile, GameMgr game) => new(tile.Cell)
    {
        Pattern = tile.IsFaceDown ? null : tile.NomalBlockType,
        IsTappable = tile.WouldTakeTap && CanReach(tile, game),
        IsDoor = tile.IsDoor,
        IsGlue = tile.SubType == TileSubType.Glue,
        IsChained = tile.IsChained,
        Watch = tile is { ObstacleType: ObstacleType.Time, IsBeCovered: false } ? tile.ObstacleId : null,
        RopedTo = tile.BindBlock?.Cell,
    };

    /// <summary>
    /// True when a press can land on a tile. Only tiles of higher layers on the board may hide one that the rules leave
    /// free; anything else that takes the press is a fault of the game.
    /// </summary>
    private static bool CanReach(Block tile, GameMgr game)
    {
        if (AimAt(tile) is not null)
            return true;
        foreach (var aim in Reach)
        {
            var hider = GameMgr.TileAt(PointOn(tile, aim));
            if (hider is null || hider.Cell.Layer <= tile.Cell.Layer || !game.CurLevelAllBlocks.Contains(hider))
            {
                string what = hider is null ? "nothing" : $"a tile at {hider.Cell}{(hider.IsAloft ? " in the row" : "")}";
                throw new DriverException($"The tile at {tile.Cell} is free, but a press on its face lands on {what}.");
            }
        }

        return false;
    }

    // From a corner around the rim, a side at a time.
    private static Vector2 RimPoint(int step)
    {
        float along = ((2f * (step % RimSteps) / RimSteps) - 1) * RimShare;
        return (step / RimSteps) switch
        {
            0 => new(along, -RimShare),
            1 => new(RimShare, along),
            2 => new(-along, RimShare),
            _ => new(-RimShare, -along),
        };
    }

    // Cells count towards the lower left, against the axes of a face.
    private static Vector2 MiddleOf((int X, int Y) quarter) => new Vector2(quarter.X, quarter.Y) / -4;

    private static Vector2 PointOn(Block tile, Vector2 share) =>
        Camera.Main.WorldToScreen(tile.Node.ToWorldPoint(new Vector3(share, -0.5f) * TileView.Size));
}
