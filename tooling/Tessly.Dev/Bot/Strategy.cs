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
    private readonly ILookup<int, SeenTile> _layers;
    private readonly ILookup<int, SeenTile> _matchable;
    private readonly Dictionary<int, int> _held;
    private readonly Dictionary<SeenTile, List<SeenTile>> _blockers = new(ReferenceEqualityComparer.Instance);

    private Strategy(Sight sight)
    {
        _sight = sight;
        _layers = sight.Board.ToLookup(tile => tile.Cell.Layer);
        _matchable = sight.Board.Where(tile => tile is { Pattern: not null, IsChained: false })
            .ToLookup(tile => tile.Pattern!.Value);
        _held = SlotRow.Groups(sight.Row).ToDictionary(group => group.Key, group => group.Count());
    }

    /// <summary>The tile to tap next; null when none can be tapped, or every tap would fill the row.</summary>
    public static SeenTile? Choose(Sight sight) => new Strategy(sight).Choose();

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
        List<SeenTile> taps = [];
        while (taps.Count(tiles.Contains) < needed)
        {
            var next = tiles.Except(taps).Select(tile => Dig(tile, [.. taps])).Where(dug => Fits(dug, spare: 0)).MinBy(Price);
            if (next is null)
                return null;
            taps = next;
        }

        // An open door goes first, since the next tap shuts it; then what is in the way, since it may uncover something better.
        var first = taps.Where(tile => tile.IsTappable).OrderBy(tile => !tile.IsDoor).ThenBy(tile => tile.Watch ?? int.MaxValue)
            .ThenBy(tile => tile.Pattern == tiles.Key).FirstOrDefault();
        return first is null ? null : new Plan(first, Price(taps) - (held * HeldTileGain));

        float Price(List<SeenTile> dug) => dug.Sum(tile => (tiles.Contains(tile) ? 0 : Cost(tile)) - Gain(tile));
    }

    /// <summary>Adds a tile and all that must go before it to some taps. It gives up once they could not fit.</summary>
    private List<SeenTile> Dig(SeenTile tile, List<SeenTile> taps)
    {
        if (taps.Count > _sight.FreeSlots + _sight.Asked.Count || taps.Contains(tile))
            return taps;
        taps.Add(tile);
        BlockersOf(tile).ForEach(blocker => Dig(blocker, taps));
        return taps;
    }

    private List<SeenTile> BlockersOf(SeenTile tile)
    {
        if (_blockers.TryGetValue(tile, out var known))
            return known;
        var cell = tile.Cell;
        return _blockers[tile] = [.. _layers[cell.Layer].Concat(_layers[cell.Layer + 1]).Where(other =>
            cell.IsCoveredBy(other.Cell) || tile.RopedTo == other.Cell
            || (tile.IsGlue && cell.SideHeldBy(other.Cell) != VicinityType.None))];
    }

    /// <summary>True when the row has room for some taps and for what they drag along.</summary>
    /// <param name="taps">The tiles to take.</param>
    /// <param name="spare">0 when the last of them completes a triple, and may take the last slot; otherwise 1.</param>
    private bool Fits(List<SeenTile> taps, int spare)
    {
        int roped = taps.Count(tile => tile.RopedTo is { } end && !taps.Exists(other => other.Cell == end));
        int thrown = _sight.Board.Count(tile => tile.Watch < Math.Max(taps.Count, 1) && !taps.Contains(tile));
        int welcomed = _sight.Asked.Distinct().Count(pattern => taps.SkipLast(1 - spare).Any(tile => tile.Pattern == pattern));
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

    private float Gain(SeenTile tile) =>
        (tile.Cell.Layer * HeightGain)
        + (_layers[tile.Cell.Layer - 1].Count(below => below.Cell.IsCoveredBy(tile.Cell)) * UncoverGain)
        + (tile.IsDoor || tile.Watch is not null || tile.RopedTo is not null ? ObstacleGain : 0);

    private sealed record Plan(SeenTile FirstTap, float Cost);
}
