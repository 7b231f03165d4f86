namespace Tessly.Dev;

/// <summary>
/// How a careful player chooses a tap: dig out the triple that leaves the least behind in the row, never start one
/// that the row has no room for, get rid of obstacles early, and with nothing in sight uncover as much as possible.
/// </summary>
public sealed class Strategy
{
    // What a tile is thought to cost, in slots that it will hold for a while.
    private const float PairCost = 0.55f;
    private const float PromisingCost = 0.8f;
    private const float LonerCost = 1;
    private const float UnseenCost = 1.1f;
    private const float ChainCost = 0.5f;

    // What taking a tile is thought to gain, in the same measure.
    private const float UncoverGain = 0.03f;
    private const float HeightGain = 0.04f;
    private const float ObstacleGain = 0.25f;
    private const float HeldTileGain = 0.3f;

    /// <summary>With this many free slots there is room to start on a chain.</summary>
    private const int SlotsToSpare = 5;

    private readonly Sight _sight;
    private readonly Dictionary<int, SeenTile[]> _layers;
    private readonly SeenTile[] _watches;
    private readonly ILookup<int, SeenTile> _matchable;
    private readonly Dictionary<int, int> _held;
    private readonly Dictionary<SeenTile, List<SeenTile>> _blockers = [];
    private readonly Dictionary<SeenTile, float> _gains = [];

    private Strategy(Sight sight)
    {
        _sight = sight;
        _layers = sight.Board.GroupBy(tile => tile.Cell.Layer).ToDictionary(layer => layer.Key, layer => layer.ToArray());
        _watches = [.. sight.Board.Where(tile => tile.Watch is not null)];
        _matchable = sight.Board.Where(tile => tile is { Pattern: not null, IsChained: false })
            .ToLookup(tile => tile.Pattern!.Value);
        _held = SlotRow.Groups(sight.Row).ToDictionary(group => group.Key, group => group.Count());
    }

    /// <summary>The tile to tap next; null when none can be tapped, or every tap would fill the row.</summary>
    public static SeenTile? Choose(Sight sight) => new Strategy(sight).Choose();

    /// <summary>Any tile that can be tapped, for when there is no good one.</summary>
    public static SeenTile? Despair(Sight sight) => sight.Board.FirstOrDefault(tile => tile.IsTappable);

    private SeenTile? Choose()
    {
        var harmless = _sight.Board.Where(tile => tile.IsTappable && Fits([tile], spare: 1)).ToList();
        return harmless.Find(IsUrgent)
            ?? _matchable.Select(PlanFor).OfType<Plan>().MinBy(plan => plan.Cost)?.FirstTap
            ?? harmless.MinBy(tile => Cost(tile) - Gain(tile));
    }

    // A chain needs other triples after it, and a door that is left to the end may be shut then.
    private bool IsUrgent(SeenTile tile) =>
        (tile.IsChained && _sight.FreeSlots >= SlotsToSpare && (!_sight.Row.Any(pick => pick.IsChained) || IsEndgame))
        || ((tile.IsDoor || tile.IsChained) && CannotLose)
        || (tile is { Pattern: { } pattern, RopedTo: null, IsChained: false } && _sight.Asked.Contains(pattern));

    private bool IsEndgame => _sight.Board.Count <= Patterns.Triple * 2 * (1 + _sight.Board.Count(tile => tile.IsChained));

    /// <summary>True when so few triples are left that the row holds a pair of each.</summary>
    private bool CannotLose =>
        (_sight.Board.Count + _sight.Row.Count) / Patterns.Triple * 2
        < _sight.FreeSlots + _sight.Row.Count(pick => !pick.IsChained);

    /// <summary>The cheapest way in sight to complete a pattern, or null when there is none that fits into the row.</summary>
    private Plan? PlanFor(IGrouping<int, SeenTile> tiles)
    {
        int held = _held.GetValueOrDefault(tiles.Key);
        int needed = Patterns.Triple - held;
        if (tiles.Count() < needed)
            return null;
        List<SeenTile> taps = [];
        while (taps.Count(Matches) < needed)
        {
            var next = tiles.Where(tile => !taps.Contains(tile)).Select(tile => Dig(tile, [.. taps]))
                .Where(dug => Fits(dug, spare: 0)).MinBy(Price);
            if (next is null)
                return null;
            taps = next;
        }

        // An open door goes first, since the next tap shuts it; then what is in the way, since it may uncover something better.
        var first = taps.Where(tile => tile.IsTappable).OrderBy(tile => !tile.IsDoor).ThenBy(tile => tile.Watch ?? int.MaxValue)
            .ThenBy(tile => tile.Pattern == tiles.Key).FirstOrDefault();
        return first is null ? null : new Plan(first, Price(taps) - (held * HeldTileGain));

        bool Matches(SeenTile tile) => tile.Pattern == tiles.Key && !tile.IsChained;

        float Price(List<SeenTile> dug) => dug.Sum(tile => (Matches(tile) ? 0 : Cost(tile)) - Gain(tile));
    }

    /// <summary>Adds a tile and all that must go before it to some taps. It gives up once they could not fit.</summary>
    private List<SeenTile> Dig(SeenTile tile, List<SeenTile> taps)
    {
        if (taps.Count > _sight.FreeSlots + _sight.Asked.Count || taps.Contains(tile))
            return taps;
        taps.Add(tile);
        foreach (var blocker in BlockersOf(tile))
            Dig(blocker, taps);
        return taps;
    }

    private List<SeenTile> BlockersOf(SeenTile tile)
    {
        if (_blockers.TryGetValue(tile, out var known))
            return known;
        var cell = tile.Cell;
        var beside = tile.IsGlue || tile.RopedTo is not null ? Layer(cell.Layer) : [];
        var blockers = _blockers[tile] = [];
        foreach (var other in (ReadOnlySpan<SeenTile>)[.. beside, .. Layer(cell.Layer + 1)])
        {
            if (cell.IsCoveredBy(other.Cell) || tile.RopedTo == other.Cell
                || (tile.IsGlue && cell.SideHeldBy(other.Cell) != VicinityType.None))
                blockers.Add(other);
        }

        // A bird over the tile goes once the tiles that hold it are gone.
        foreach (var bird in _sight.Birds.Where(cell.IsCoveredBy))
            blockers.AddRange(_sight.Board.Where(other => bird.IsBirdHeldBy(other.Cell) && !blockers.Contains(other)));
        return blockers;
    }

    private SeenTile[] Layer(int layer) => _layers.GetValueOrDefault(layer, []);

    /// <summary>True when the row has room for some taps and for what they drag along.</summary>
    /// <param name="taps">The tiles to take.</param>
    /// <param name="spare">0 when the last of them completes a triple, and may take the last slot; otherwise 1.</param>
    private bool Fits(List<SeenTile> taps, int spare)
    {
        int roped = taps.Count(tile => tile.RopedTo is { } end && !taps.Exists(other => other.Cell == end));
        int thrown = _watches.Count(tile => tile.Watch < Math.Max(taps.Count, 1) && !taps.Contains(tile));
        int welcomed = _sight.Asked.Count == 0 ? 0
            : _sight.Asked.Distinct().Count(pattern => taps.SkipLast(1 - spare).Any(tile => tile.Pattern == pattern));
        return taps.Count + roped + thrown - welcomed + spare <= _sight.FreeSlots;
    }

    private float Cost(SeenTile tile) =>
        PatternCost(tile) + (tile.IsChained ? ChainCost : 0) + (tile.RopedTo is null ? 0 : PairCost);

    private float PatternCost(SeenTile tile) => tile.Pattern switch
    {
        null => UnseenCost,
        { } pattern when _held.ContainsKey(pattern) => PairCost,
        { } pattern when _matchable[pattern].Count() > 1 => PromisingCost,
        _ => LonerCost,
    };

    private float Gain(SeenTile tile)
    {
        if (_gains.TryGetValue(tile, out float known))
            return known;
        int covered = 0;
        foreach (var below in Layer(tile.Cell.Layer - 1))
            covered += below.Cell.IsCoveredBy(tile.Cell) ? 1 : 0;
        bool isObstacle = tile.IsDoor || tile.Watch is not null || tile.RopedTo is not null;
        return _gains[tile] = (tile.Cell.Layer * HeightGain) + (covered * UncoverGain) + (isObstacle ? ObstacleGain : 0);
    }

    private sealed record Plan(SeenTile FirstTap, float Cost);
}
