namespace Tessly.Game;

/// <summary>What the codes of a level record mean, and the figures that follow from a record.</summary>
public static class LevelFacts
{
    /// <summary>The record types of a piece.</summary>
    public const int TileType = 0, BirdType = 2;

    /// <summary>The slot codes. A code in between is ice that takes that many hits.</summary>
    public const int FreeSlot = 0, SpecialSlot = 3;

    /// <summary>The two ends of a rope along y, and of one along x. The first end of each carries the rope's view.</summary>
    public const int RopeHeadY = 11, RopeTailY = 12, RopeHeadX = 21, RopeTailX = 22;

    extension(BlockModel piece)
    {
        public bool IsTileRecord => piece.type == TileType;

        public bool IsBirdRecord => piece.type == BirdType;

        /// <summary>The pattern that the record fixes, or null for a tile that is dealt one.</summary>
        public int? FixedPattern => piece.normalType >= 1 ? piece.normalType - 1 : null;

        /// <summary>The one obstacle that counts, and its value.</summary>
        public (ObstacleType Type, int Value) TileObstacle => piece switch
        {
            { time: not 0 } => (ObstacleType.Time, piece.time),
            { chain: not 0 } => (ObstacleType.Chain, piece.chain),
            { bind: not 0 } => (ObstacleType.Bind, piece.bind),
            _ => (ObstacleType.None, 0),
        };

        /// <summary>True when <paramref name="other"/> holds the other end of this piece's rope.</summary>
        public bool IsRopedTo(BlockModel other) =>
            other.layer == piece.layer && other.type == piece.type
            && (piece.TileObstacle, other.TileObstacle) is ((ObstacleType.Bind, var code), (ObstacleType.Bind, var otherCode))
            && (code, otherCode, other.x - piece.x, other.y - piece.y)
                is (RopeHeadY, RopeTailY, 0, -1) or (RopeTailY, RopeHeadY, 0, 1)
                or (RopeHeadX, RopeTailX, -1, 0) or (RopeTailX, RopeHeadX, 1, 0);
    }

    extension(LevelModel level)
    {
        public IEnumerable<BlockModel> TileRecords => level.blocks.Where(piece => piece.IsTileRecord);

        public int TileCount => level.TileRecords.Count();

        /// <summary>The number of tiles whose pattern is left to the deal.</summary>
        public int RandomTileCount => level.TileRecords.Count(tile => tile.FixedPattern is null);

        /// <summary>How many tiles the records give each fixed pattern.</summary>
        public Dictionary<int, int> FixedCounts =>
            level.TileRecords.Select(tile => tile.FixedPattern).OfType<int>().CountBy(pattern => pattern).ToDictionary();

        public bool HasSpecialSlot => level.dropZone.Contains(SpecialSlot);

        /// <summary>The most patterns that the tiles can show, each of them on a multiple of three.</summary>
        public int MostPatterns => Math.Min(Patterns.Count, level.FixedCounts.Count + (level.RandomTileCount / Patterns.Triple));

        /// <summary>The fewest patterns that the level can be dealt with.</summary>
        public int FewestPatterns => Math.Max(1, level.FixedCounts.Count);

        public BoardCell CellOf(BlockModel piece) => BoardCell.Of(piece, level.layers[piece.layer]);
    }
}
