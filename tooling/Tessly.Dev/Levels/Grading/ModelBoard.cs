namespace Tessly.Dev;

/// <summary>What never changes about a level's pieces: which are in the way of which. Pieces are known by their index.</summary>
public sealed class ModelBoard
{
    /// <summary>
    /// How far the line of sight moves along each axis of the tilted board, in cells, while it climbs one layer. A layer is
    /// half a cell thick, and the board leans by 30 degrees along its diagonal.
    /// </summary>
    private static readonly float Drift = 0.5f * MathF.Tan(MathF.PI / 6) / MathF.Sqrt(2);

    private readonly Dictionary<(int Piece, Vector2 Share), int[]> _screens = [];

    public ModelBoard(LevelModel level)
    {
        Level = level;
        Cells = [.. level.blocks.Select(piece => level.CellOf(piece))];
        Covers = Relation((piece, other) => Cells[piece].IsCoveredBy(Cells[other]));
        Holders = Relation((piece, other) => level.blocks[other].IsTileRecord && (level.blocks[piece].IsBirdRecord
            ? Cells[piece].IsBirdHeldBy(Cells[other])
            : level.blocks[piece].subtype == TileSubType.Glue && Cells[piece].SideHeldBy(Cells[other]) != VicinityType.None));
    }

    public LevelModel Level { get; }

    public BoardCell[] Cells { get; }

    /// <summary>For each piece, those that cover it.</summary>
    public int[][] Covers { get; }

    /// <summary>For each bird and glued tile, the tiles that hold it.</summary>
    public int[][] Holders { get; }

    /// <summary>The tiles that hide a point of a piece's face, given in shares of its width as <see cref="Eyes"/> does.</summary>
    public int[] Screens(int piece, Vector2 share)
    {
        if (_screens.TryGetValue((piece, share), out int[]? known))
            return known;
        return _screens[(piece, share)] = Pieces(other => Level.blocks[other].IsTileRecord && Hides(Cells[other]));

        bool Hides(BoardCell other)
        {
            int layers = other.Layer - Cells[piece].Layer;
            var offset = other.Centre - (Cells[piece].Centre - share);
            float entry = (MathF.Max(offset.X, offset.Y) - 0.5f) / Drift;
            float exit = (MathF.Min(offset.X, offset.Y) + 0.5f) / Drift;
            return layers > 0 && MathF.Max(entry, layers - 1) <= MathF.Min(exit, layers);
        }
    }

    private int[] Pieces(Func<int, bool> match) => [.. Enumerable.Range(0, Cells.Length).Where(match)];

    private int[][] Relation(Func<int, int, bool> holds) =>
        [.. Enumerable.Range(0, Cells.Length).Select(piece => Pieces(other => holds(piece, other)))];
}
