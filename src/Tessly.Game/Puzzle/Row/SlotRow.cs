namespace Tessly.Game;

/// <summary>The row's rules that hold for any kind of tile.</summary>
public static class SlotRow
{
    public const int StandardCapacity = 7;
    public const int ExtendedCapacity = 8;

    /// <summary>The unchained tiles of the first pattern among the picks that has three of them; empty when none has.</summary>
    public static List<T> FindTriple<T>(IEnumerable<T> picks)
        where T : IRowTile =>
        [.. Groups(picks).FirstOrDefault(group => group.Count() >= Patterns.Triple) ?? Enumerable.Empty<T>()];

    /// <summary>The unchained picks by pattern, in the order of each pattern's first tile.</summary>
    public static IEnumerable<IGrouping<int, T>> Groups<T>(IEnumerable<T> picks)
        where T : IRowTile => picks.Where(tile => !tile.IsChained).GroupBy(tile => tile.Pattern);
}

/// <summary>Which tile lies in which slot. Tiles step over the slots that an obstacle blocks and never lie on one.</summary>
public sealed class SlotRow<T>(Func<int, bool> isBlocked)
    where T : class, IRowTile
{
    private readonly List<T?> _slots = [];

    /// <summary>The tiles from left to right, each with its slot.</summary>
    public IEnumerable<(int Slot, T Tile)> Placed => _slots.Index().Where(entry => entry.Item is not null)!;

    /// <summary>The tile in a slot, or null.</summary>
    public T? this[int slot]
    {
        get => slot < _slots.Count ? _slots[slot] : null;
        set
        {
            PadTo(slot + 1);
            _slots[slot] = value;
        }
    }

    public void Clear() => _slots.Clear();

    public void PadTo(int count)
    {
        while (_slots.Count < count)
            _slots.Add(null);
    }

    /// <summary>
    /// Puts a tile beside its pattern, to the left of any chained tiles of it, or else into the first free slot.
    /// </summary>
    /// <param name="capacity">The number of slots on screen. Tiles go beyond it only when all of them are taken.</param>
    public void Insert(T tile, int capacity)
    {
        var alike = Placed.Where(entry => entry.Tile.Pattern == tile.Pattern).ToList();
        if (alike.Count == 0)
        {
            this[FreeFrom(0)] = tile;
            return;
        }

        int chained = alike.Count(entry => entry.Tile.IsChained);
        int slot = chained > 0 ? alike[^chained].Slot : OpenFrom(alike[^1].Slot + 1);
        if (FreeFrom(slot) >= capacity && FreeFrom(0) < slot)
            Push(tile, OpenBefore(slot), OpenBefore);
        else
            Push(tile, slot, taken => OpenFrom(taken + 1));
    }

    /// <summary>Takes a tile out; everything to its right moves up by one slot.</summary>
    public void Remove(T tile)
    {
        for (int slot = _slots.IndexOf(tile); slot >= 0 && slot < _slots.Count; slot = OpenFrom(slot + 1))
            _slots[slot] = this[OpenFrom(slot + 1)];
    }

    /// <summary>Fills the free slots from the left, keeping the tiles' order.</summary>
    public void CloseGaps()
    {
        var tiles = _slots.OfType<T>().ToList();
        _slots.Clear();
        tiles.ForEach(tile => this[FreeFrom(0)] = tile);
    }

    // Each displaced tile displaces its neighbour, as far as the nearest free slot.
    private void Push(T tile, int slot, Func<int, int> next)
    {
        var displaced = this[slot];
        this[slot] = tile;
        if (displaced is not null)
            Push(displaced, next(slot), next);
    }

    private int OpenFrom(int slot) => isBlocked(slot) ? OpenFrom(slot + 1) : slot;

    private int OpenBefore(int slot) => isBlocked(slot - 1) ? OpenBefore(slot - 1) : slot - 1;

    private int FreeFrom(int slot) => isBlocked(slot) || this[slot] is not null ? FreeFrom(slot + 1) : slot;
}
