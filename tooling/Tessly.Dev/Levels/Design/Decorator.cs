namespace Tessly.Dev;

/// <summary>Turns a pile into a level with twists. They are placed in mirrored pairs, and no tile gets two.</summary>
public sealed class Decorator
{
    private const int TilesPerPair = 36;
    private const int FirstWatch = 5;
    private const int WatchInterval = 3;

    private readonly Pile _pile;
    private readonly Brief _brief;
    private readonly Random _random;
    private readonly LevelModel _level;
    private readonly Dictionary<BoardCell, BlockModel> _plain;
    private readonly Stack<int> _slotCodes = [];

    private Decorator(Pile pile, Brief brief, Random random)
    {
        (_pile, _brief, _random) = (pile, brief, random);
        _level = pile.ToLevel();
        _plain = pile.Cells.Zip(_level.blocks).ToDictionary();
    }

    /// <summary>How many pairs of tiles get a twist: more on larger and harder boards.</summary>
    private int Pairs => 1 + (int)((_pile.Cells.Count * _brief.Effort / TilesPerPair * 0.6) + _random.NextDouble());

    /// <summary>True now and then on hard levels, for the stronger form of a twist.</summary>
    private bool IsHarsh => _brief.Introduces is null && _random.NextDouble() < _brief.Effort * 0.8;

    /// <summary>The level, still without a pattern count.</summary>
    public static LevelModel Decorate(Pile pile, Brief brief, Random random)
    {
        var decorator = new Decorator(pile, brief, random);

        // Face-down tiles come last, since they take all that is left of a layer.
        foreach (var twist in brief.ChooseTwists(random).OrderBy(twist => twist == Twist.FaceDown))
            decorator.Add(twist);
        if (decorator._slotCodes.Count > 0)
            decorator._level.dropZone = [.. new int[SlotRow.StandardCapacity - decorator._slotCodes.Count], .. decorator._slotCodes];
        return decorator._level;
    }

    /// <summary>The cells in which a bird is in plain sight, and yet held by a neighbour.</summary>
    public static IEnumerable<BoardCell> Perches(Pile pile) => pile.Cells.Where(cell =>
        !pile.IsCovered(cell) && pile.Cells.Any(cell.IsBirdHeldBy) && (!pile.Figure.IsMirrored || Figure.Mirror(cell) == cell));

    private void Add(Twist twist)
    {
        switch (twist)
        {
            case Twist.FaceDown:
                TurnFaceDown();
                break;
            case Twist.Bird:
                Take(Perches(_pile).Shuffled(_random).MaxBy(cell => cell.Layer)).type = LevelFacts.BirdType;
                break;
            case Twist.Stopwatch:
                Mark(IsNearTop, (tile, index) => tile.time = FirstWatch + (index * WatchInterval));
                break;
            case Twist.Chains:
                int links = IsHarsh ? 2 : 1;
                Mark(IsFree, (tile, _) => tile.chain = links);
                break;
            case Twist.Doors:
                Mark(IsFree, (tile, index) => tile.subtype = index % 2 == 0 ? TileSubType.ShutDoor : TileSubType.OpenDoor);
                break;
            case Twist.Glue:
                Mark(CanGlue, (tile, _) => tile.subtype = TileSubType.Glue);
                break;
            case Twist.Ropes:
                TieRopes();
                break;
            case Twist.Ice:
                BlockSlots(IsHarsh ? [2, 2] : [2, 1]);
                break;
            case Twist.SpecialSlots:
                BlockSlots(Enumerable.Repeat(LevelFacts.SpecialSlot, IsHarsh ? 2 : 1));
                break;
        }
    }

    private bool IsFree(BoardCell cell) => !_pile.IsCovered(cell);

    /// <summary>Beyond the lesson, a twist may also wait under one layer.</summary>
    private bool IsNearTop(BoardCell cell) =>
        IsFree(cell) || (_brief.Introduces is null && cell.Layer > 0 && _pile.Cells.Where(cell.IsCoveredBy).All(IsFree));

    private bool CanGlue(BoardCell cell)
    {
        var beside = _pile.Cells.Where(other => other.Layer == cell.Layer && cell.SideOf(other) != VicinityType.None).ToList();
        return IsNearTop(cell) && beside.Count > 0 && beside.TrueForAll(_plain.ContainsKey);
    }

    private void Mark(Func<BoardCell, bool> suits, Action<BlockModel, int> mark)
    {
        int marked = 0;
        int wanted = 2 * Pairs;
        foreach (var cell in HighestFirst())
        {
            var pair = Mirrored(cell);
            if (marked < wanted && pair.TrueForAll(twin => _plain.ContainsKey(twin) && suits(twin)))
                pair.ForEach(twin => mark(Take(twin), marked++));
        }
    }

    private void TieRopes()
    {
        int left = Pairs;
        foreach (var cell in HighestFirst())
        {
            var next = _random.Next(2) == 0 ? cell with { HalfX = cell.HalfX + 2 } : cell with { HalfY = cell.HalfY + 2 };
            var ropes = _pile.Figure.IsMirrored ? [(cell, next), (Figure.Mirror(cell), Figure.Mirror(next))] : new[] { (cell, next) };
            var ends = ropes.SelectMany(rope => new[] { rope.Item1, rope.Item2 }).ToList();
            if (ends.Distinct().Count() < ends.Count || !ends.TrueForAll(end => _plain.ContainsKey(end) && IsNearTop(end)))
                continue;
            foreach (var (tail, head) in ropes)
            {
                (Take(tail).bind, Take(head).bind) = tail.HalfY == head.HalfY
                    ? (LevelFacts.RopeTailX, LevelFacts.RopeHeadX)
                    : (LevelFacts.RopeTailY, LevelFacts.RopeHeadY);
            }

            if (--left == 0)
                return;
        }
    }

    /// <summary>Turns the covered tiles of every other layer, or of all.</summary>
    private void TurnFaceDown()
    {
        int period = IsHarsh ? 1 : 2;
        foreach (var cell in _plain.Keys.Where(cell => !IsFree(cell) && (_pile.Top - 1 - cell.Layer) % period == 0).ToList())
            Take(cell).subtype = TileSubType.FaceDown;
    }

    private void BlockSlots(IEnumerable<int> codes)
    {
        foreach (int code in codes.Take(_slotCodes.Count == 0 ? 2 : 1))
            _slotCodes.Push(code);
    }

    // Obstacles that come early leave the rest of the board to get rid of them with.
    private BoardCell[] HighestFirst() => [.. _pile.Cells.Shuffled(_random).OrderByDescending(cell => cell.Layer + _random.Next(3))];

    private List<BoardCell> Mirrored(BoardCell cell) =>
        _pile.Figure.IsMirrored && Figure.Mirror(cell) != cell ? [cell, Figure.Mirror(cell)] : [cell];

    private BlockModel Take(BoardCell cell) =>
        _plain.Remove(cell, out var tile) ? tile : throw new InvalidOperationException($"{cell} has a twist already.");
}
