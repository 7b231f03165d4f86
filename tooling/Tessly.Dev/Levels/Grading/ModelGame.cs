/*
 * Keeps each piece of a deal as a set of flags and the slot row as lists, so that a deal can be
 * played on ModelBoard's precomputed relations. The constructor places the pieces and then deals
 * patterns, special slots and ice from the seed. Play then alternates Look, which builds the Sight
 * that the strategy chooses from, with Tap, which applies the choice. Tap picks tiles into the
 * row, where Match removes a triple at once, and spends the counted triples on chains and ice at
 * its end. An instance plays one deal, while one board can serve many.
 */
namespace Tessly.Dev;

/// <summary>
/// One deal of a level without a scene, played by the bot's <see cref="Strategy"/>. A seed gives the same deal and the same
/// result as in <see cref="RealLevel"/>, many times faster.
/// </summary>
public sealed class ModelGame
{
    private const int SlotsForRope = 2;

    private readonly ModelBoard _board;
    private readonly Piece[] _pieces;
    private readonly List<Piece> _tiles;
    private readonly List<Piece> _birds;
    private readonly List<Piece> _row = [];
    private readonly List<int> _asked = [];

    /// <summary>The hits that each ice has left, the highest slot on top.</summary>
    private readonly Stack<int> _ice = [];

    private int _triplesToClear;
    private bool _isLost;

    private ModelGame(ModelBoard board, int seed)
    {
        _board = board;
        _pieces = [.. board.Level.blocks.Select((record, index) => new Piece(index, record, board.Cells[index]))];
        _tiles = [.. _pieces.Where(piece => piece.Record.IsTileRecord)];
        // With an even seed this list is empty: the birds never get onto the board, cover nothing
        // and draw no number in the deal.
        _birds = [.. _pieces.Where(piece => piece.Record.IsBirdRecord && RealLevel.HasBird(seed))];
        foreach (var piece in _tiles.Concat(_birds))
            piece.IsOnBoard = true;
        // The pieces must all be placed before this loop, since a cover that is not yet on the
        // board would be missed.
        foreach (var tile in _tiles)
        {
            tile.IsCovered = AnyOnBoard(board.Covers[tile.Index]);
            tile.Partner = tile.Record.bind == 0 ? null : _tiles.Find(other => tile.Record.IsRopedTo(other.Record));
        }

        Deal(new Random(seed));
    }

    /// <summary>
    /// Ice and unopened special slots take up room just as picked tiles do: two tiles, one ice and
    /// one special slot leave four fewer than the capacity.
    /// </summary>
    private int FreeSlots => SlotRow.StandardCapacity - _row.Count - _ice.Count - _asked.Count;

    /// <summary>Plays a level that fixes no pattern.</summary>
    public static BotResult Play(ModelBoard board, int seed) => new ModelGame(board, seed).Play();

    private BotResult Play()
    {
        // The loop ends with a loss or when the strategy offers no tile, so a win shows only
        // afterwards, by an empty board and row. Birds do not count for it.
        while (!_isLost && Look() is var sight && (Strategy.Choose(sight) ?? Strategy.Despair(sight)) is { } choice)
            Tap(_tiles.Find(tile => tile.Cell == choice.Cell)!);
        return _isLost ? BotResult.Lost : _tiles.Count + _row.Count == 0 ? BotResult.Won : BotResult.Stuck;
    }

    // The numbers are drawn in the order in which the game draws them.
    private void Deal(Random random)
    {
        var level = _board.Level;
        var dealer = Dealer.For(level, level.typeCount, random);
        HashSet<int> used = [];
        foreach (var piece in _pieces.Where(piece => piece.IsOnBoard))
        {
            if (piece.Record.IsBirdRecord)
            {
                // The number goes unused, but drawing it moves the generator on, and the patterns
                // after it depend on that.
                random.Next(BirdView.TypeCount);
                continue;
            }

            int index = dealer.GetRandomTypeIndex(used);
            used.Add(index);
            piece.Pattern = dealer.Table[index];
        }

        // The slots are set up once for each of the two views that the board is fitted to.
        var special = _tiles.Select(tile => tile.Pattern).Reverse().Intersect(Patterns.Special).ToList();
        // Only the second round's patterns stay, yet the first has to be drawn too, or the second
        // would get its numbers.
        for (int view = 0; view < 2; view++)
        {
            _asked.Clear();
            _asked.AddRange(level.dropZone.Where(code => code == LevelFacts.SpecialSlot).Select(_ => random.Pick(special)));
        }

        foreach (int hits in level.dropZone.Where(code => code is > LevelFacts.FreeSlot and < LevelFacts.SpecialSlot))
            _ice.Push(hits);
    }

    /// <summary>
    /// Recognition is kept between taps: a tile once recognised is not examined again.
    /// </summary>
    private Sight Look()
    {
        var skyline = new Skyline(_tiles.ConvertAll(tile => tile.Cell));
        foreach (var tile in _tiles.Where(tile => !tile.IsRecognised))
        {
            tile.IsRecognised = Eyes.CanRecognise(
                tile.Cell, tile.IsCovered, skyline, share => !AnyOnBoard(_board.Screens(tile.Index, share)));
        }

        return new Sight(
            _tiles.ConvertAll(Describe),
            [.. _birds.Where(bird => bird.IsOnBoard).Select(bird => bird.Cell)],
            _row.ConvertAll(tile => new SeenPick(tile.Pattern, tile.IsChained)),
            _asked,
            FreeSlots);
    }

    /// <summary>
    /// An unrecognised tile shows the strategy its cell alone. A face-down one hides its pattern
    /// while covered, even if recognised. A roped one needs two free slots and an uncovered
    /// partner, because a tap picks both.
    /// </summary>
    private SeenTile Describe(Piece tile) => !tile.IsRecognised ? new(tile.Cell) : new(tile.Cell)
    {
        Pattern = tile is { Record.subtype: TileSubType.FaceDown, IsCovered: true } ? null : tile.Pattern,
        IsTappable = !tile.IsCovered && !tile.IsShut && !AnyOnBoard(_board.Holders[tile.Index])
            && (tile.Partner is null || (FreeSlots >= SlotsForRope && !tile.Partner.IsCovered)),
        IsDoor = tile.IsDoor,
        IsGlue = tile.Record.subtype == TileSubType.Glue,
        IsChained = tile.IsChained,
        Watch = tile.IsTicking ? tile.Watch : null,
        RopedTo = tile.Partner?.Cell,
    };

    private void Tap(Piece tapped)
    {
        if (tapped.Partner is { } partner)
            Pick(partner);
        // FindAll copies the list, so Pick may remove tiles from it meanwhile. The partner has
        // already left and does not tick.
        foreach (var watch in _tiles.FindAll(tile => tile.IsTicking && tile != tapped))
        {
            // The value is compared before it drops: a watch at 2 goes to 1, then to 0, and its
            // tile is picked on the third tap.
            if (watch.Watch-- == 0)
                Pick(watch);
        }

        Pick(tapped);
        // Birds leave before the covers are renewed, since Covers includes them and a tile under
        // one comes free in the same tap.
        foreach (var bird in _birds)
            bird.IsOnBoard = AnyOnBoard(_board.Holders[bird.Index]);
        // This follows the watches, so a tile that is uncovered now starts ticking only with the
        // next tap.
        foreach (var tile in _tiles)
        {
            // A free door swings with every tap, and one that was covered as soon as it is free.
            tile.IsCovered = tile.IsCovered && AnyOnBoard(_board.Covers[tile.Index]);
            tile.IsShut ^= tile.IsDoor && !tile.IsCovered;
        }

        // A broken chain can complete another triple, which raises the counter within ClearTriple,
        // so the loop also spends those.
        for (; _triplesToClear > 0; _triplesToClear--)
            ClearTriple();
    }

    private void Pick(Piece tile)
    {
        tile.IsOnBoard = false;
        _tiles.Remove(tile);
        _row.Add(tile);
        // A pattern that a special slot asks for opens one such slot, which makes up for the tile
        // just added: FreeSlots stays the same.
        _asked.Remove(tile.Pattern);
        // The match comes first, so a tile that completes a triple in the last slot does not lose.
        // The operator evaluates Match even after a loss, and nothing later in the tap takes a
        // loss back.
        _isLost |= !Match() && FreeSlots <= 0;
    }

    private bool Match()
    {
        var triple = SlotRow.FindTriple(_row).Take(Patterns.Triple).ToList();
        _row.RemoveAll(triple.Contains);
        // Three tiles add 1 and none add 0. The chains and ice wait for Tap to spend this.
        _triplesToClear += triple.Count / Patterns.Triple;
        return triple.Count > 0;
    }

    private void ClearTriple()
    {
        // Only chains in the row lose a link, not those on the board. Matching after each link
        // lets a freed tile complete a triple at once.
        foreach (var tile in _row.FindAll(tile => tile.IsChained))
        {
            tile.Links--;
            Match();
        }

        // Only the top ice is hit: 3 becomes 2, while 1 is not pushed back and its slot comes
        // free.
        if (_ice.TryPop(out int hits) && hits > 1)
            _ice.Push(hits - 1);
    }

    /// <summary>
    /// An empty list gives false, so a piece with nothing in its way counts as free.
    /// </summary>
    private bool AnyOnBoard(int[] pieces)
    {
        foreach (int piece in pieces)
        {
            if (_pieces[piece].IsOnBoard)
                return true;
        }

        return false;
    }

    private sealed class Piece(int index, BlockModel record, BoardCell cell) : IRowTile
    {
        public int Index => index;

        public BlockModel Record { get; } = record;

        public BoardCell Cell => cell;

        public int Pattern { get; set; }

        public Piece? Partner { get; set; }

        public bool IsOnBoard { get; set; }

        public bool IsCovered { get; set; }

        public bool IsRecognised { get; set; }

        public bool IsShut { get; set; } = record.subtype == TileSubType.ShutDoor;

        public int Watch { get; set; } = record.time;

        public int Links { get; set; } = record.chain;

        public bool IsDoor => Record.subtype is TileSubType.ShutDoor or TileSubType.OpenDoor;

        /// <summary>
        /// The record is asked instead of Watch, which is already 0 while the tile waits for its
        /// last tap.
        /// </summary>
        public bool IsTicking => Record.time > 0 && !IsCovered;

        public bool IsChained => Links > 0;
    }
}
