namespace Tessly.Dev;

/// <summary>Chooses the piles of one pack, level after level: of the right size, never one twice, and all figures in turn.</summary>
public sealed class Architect(Random random)
{
    /// <summary>Every so many levels, an ornament takes the place of a drawn figure.</summary>
    private const int OrnamentPeriod = 3;

    private const int MostOrnamentsTried = 100;

    /// <summary>The share of its brief's tiles that a pile must have.</summary>
    private const double LeastFill = 0.84;

    /// <summary>How much chance weighs against difficulty in the choice between the piles of a figure.</summary>
    private const double Whim = 6;

    /// <summary>The figure that has waited longest comes first.</summary>
    private readonly List<Figure> _queue = [.. Figure.Drawn.Shuffled(random)];

    private readonly List<Pile> _built = [];

    /// <summary>The boards built so far: two figures can make one board, one on a plinth and the other stepped up.</summary>
    private readonly HashSet<string> _boards = [];

    public Pile Next(Brief brief)
    {
        var figures = brief.Number % OrnamentPeriod == 0 ? NewOrnaments().Concat(_queue) : _queue.Concat(NewOrnaments());
        var pile = figures.Select(figure => Build(figure, brief)).FirstOrDefault(pile => pile is not null)
            ?? throw new DriverException($"No figure makes a new board of {brief.MostTiles} tiles for level {brief.Number}.");
        if (_queue.Remove(pile.Figure))
            _queue.Add(pile.Figure);
        _built.Add(pile);
        _boards.Add(PackRules.Shape(pile.ToLevel()));
        return pile;
    }

    private IEnumerable<Figure> NewOrnaments() => Enumerable.Range(0, MostOrnamentsTried).Select(_ => Ornament.Invent(random))
        .Where(ornament => !_built.Exists(pile => pile.Figure.Cells.SequenceEqual(ornament.Cells)));

    // The fewer tiles are free at once, the harder a pile is; so the harder the brief, the more such piles are preferred.
    private Pile? Build(Figure figure, Brief brief)
    {
        int birds = brief.HasBird ? 1 : 0;
        return Pile.Of(figure, brief.MostTiles + birds)
            .Where(pile => pile.Top > 0 && pile.Cells.Count >= brief.MostTiles * LeastFill)
            .Where(pile => brief.Introduces is null || pile.IsStepped)
            .OrderBy(pile => (pile.FreeCount * brief.Losses) + (random.NextDouble() * Whim))
            .Select(pile => pile.Trimmed(birds, random))
            .FirstOrDefault(pile => pile is { Top: > 0 } && IsNew(pile) && PackRules.IsEasyToClick(pile.ToLevel())
                && (!brief.HasBird || Decorator.Perches(pile).Any()));
    }

    // A few tiles more or less do not make another board.
    private bool IsNew(Pile pile) => !_built.Exists(built =>
        built.Figure == pile.Figure && built.Cells.Intersect(pile.Cells).Count() > 0.9 * Math.Max(built.Cells.Count, pile.Cells.Count))
        && !_boards.Contains(PackRules.Shape(pile.ToLevel()));
}
