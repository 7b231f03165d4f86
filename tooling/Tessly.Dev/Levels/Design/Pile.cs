namespace Tessly.Dev;

/// <summary>A figure built up in layers. It keeps the figure's symmetry, and every tile rests on the layer below.</summary>
public sealed record Pile(Figure Figure, IReadOnlyList<BoardCell> Cells)
{
    /// <summary>A taller pile would hide the tiles behind it in the tilted view.</summary>
    private const int MostLayers = 5;

    private const int FewestTilesInLayer = 2;

    public int Top => Cells[^1].Layer;

    /// <summary>True when no tile lies squarely on another, so that a corner of most covered tiles shows.</summary>
    public bool IsStepped => !Cells.Any(cell => Cells.Contains(cell with { Layer = cell.Layer + 1 }));

    public int FreeCount => Cells.Count(cell => !IsCovered(cell));

    private List<BoardCell> TopLayer => Layer(Top);

    /// <summary>All piles that a figure makes, on the ground and on a plinth, up to a number of tiles.</summary>
    public static IEnumerable<Pile> Of(Figure figure, int mostTiles)
    {
        var plinth = figure.Cells.SelectMany(cell => Corners(cell, 0)).Distinct();
        Pile[] starts =
        [
            new(figure, figure.Cells),
            new(figure, [.. plinth, .. figure.Cells.Select(cell => cell with { Layer = 1 })]),
        ];
        return starts.SelectMany(start => start.Grown(mostTiles));
    }

    public bool IsCovered(BoardCell cell) => Cells.Any(cell.IsCoveredBy);

    /// <summary>
    /// Takes off a symmetric set of free tiles, so that whole triples are left beside the spare cells. The outline stays
    /// whole. Null when no set will do.
    /// </summary>
    public Pile? Trimmed(int spare, Random random)
    {
        int excess = (Cells.Count - spare) % Patterns.Triple;
        if (excess == 0)
            return this;
        var sets = Cells.Where(cell => cell.Layer > 0 && !IsCovered(cell)).Select(Figure.Images)
            .DistinctBy(set => set.MinBy(cell => (cell.HalfX, cell.HalfY))).Shuffled(random);
        var cut = sets.Concat(sets.Zip(sets.Skip(1), (first, second) => first.Concat(second).ToList()))
            .Where(set => set.Count % Patterns.Triple == excess).MinBy(set => set.Count);
        return cut is null ? null : this with { Cells = [.. Cells.Except(cut)] };
    }

    /// <summary>The pile as plain tiles, centred on the board. The records are in the order of <see cref="Cells"/>.</summary>
    public LevelModel ToLevel()
    {
        int middleX = (Cells.Min(cell => cell.HalfX) + Cells.Max(cell => cell.HalfX)) / 2;
        int middleY = (Cells.Min(cell => cell.HalfY) + Cells.Max(cell => cell.HalfY)) / 2;
        var level = new LevelModel();
        foreach (var layer in Cells.GroupBy(cell => cell.Layer, cell => (X: cell.HalfX - middleX, Y: cell.HalfY - middleY)))
        {
            int reachX = layer.Max(place => Math.Abs(place.X));
            int reachY = layer.Max(place => Math.Abs(place.Y));
            level.layers.Add(new LayerModel { w = reachX + 1, h = reachY + 1 });
            level.blocks.AddRange(layer.Select(place =>
                new BlockModel { layer = layer.Key, x = (place.X + reachX) / 2, y = (place.Y + reachY) / 2 }));
        }

        return level;
    }

    private static BoardCell[] Corners(BoardCell cell, int layer) =>
    [
        new(layer, cell.HalfX - 1, cell.HalfY - 1),
        new(layer, cell.HalfX + 1, cell.HalfY - 1),
        new(layer, cell.HalfX - 1, cell.HalfY + 1),
        new(layer, cell.HalfX + 1, cell.HalfY + 1),
    ];

    private IEnumerable<Pile> Grown(int mostTiles)
    {
        if (Cells.Count > mostTiles)
            return [];
        var taller = NextLayers().Where(layer => layer.Count >= FewestTilesInLayer && Top + 1 < MostLayers);
        return [this, .. taller.SelectMany(layer => (this with { Cells = [.. Cells, .. layer] }).Grown(mostTiles))];
    }

    private IEnumerable<List<BoardCell>> NextLayers()
    {
        // A step inwards: a tile wherever four meet.
        yield return Straddling(supports: 4);

        // A copy, but never a third of the same: such a shaft is dug blindly.
        if (!TopLayer.TrueForAll(cell => Cells.Contains(cell with { Layer = Top - 1 })))
            yield return TopLayer.ConvertAll(cell => cell with { Layer = Top + 1 });

        // A step back outwards, which brings the outline of two layers down to the top again.
        var echo = Straddling(supports: 2).FindAll(cell => Cells.Contains(cell with { Layer = Top - 1 }));
        if (echo.Count > TopLayer.Count)
            yield return echo;
    }

    private List<BoardCell> Straddling(int supports) =>
    [
        .. TopLayer.SelectMany(cell => Corners(cell, Top + 1)).CountBy(corner => corner)
            .Where(corner => corner.Value >= supports).Select(corner => corner.Key),
    ];

    private List<BoardCell> Layer(int layer) => [.. Cells.Where(cell => cell.Layer == layer)];
}
