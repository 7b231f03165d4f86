/*
 * Checks the player's helpers: undo, hint, lightning, shuffle and hammer. Each is called on the
 * puzzle as a window would call it, often while tiles are still moving, and the outcome is read
 * from the Row and Board strings. A hint also returns whether it acted, which tells the caller if
 * it was used up.
 */
namespace Tessly.Tests;

public sealed class PropTests
{
    /// <summary>
    /// Seven patterns of three on a single layer, so no tile covers another and any order of taps
    /// is possible.
    /// </summary>
    private const string SevenTriples = "A B C D E F G / A B C D E F G / A B C D E F G";

    [Fact]
    public void AnUndoneTileLandsOnItsPlaceAndCoversAgain()
    {
        using var game = PuzzleRig.Play("A A / B B / B .", "A");
        var top = game.Tile(0, layer: 1);
        var place = top.Node.ToWorld;
        var undone = game.Record(E_EventId.UndoEvent);

        // The first undo finds an empty row and must fire no event, which is why only one is
        // counted below. The second comes 0.1 seconds after the tap, while the tile is still
        // flying.
        game.Call(puzzle => puzzle.BlockGoBackToMap()).Tap(top).Wait(0.1);
        Assert.False(game.Tile(0, 1).IsBeCovered);
        game.Call(puzzle => puzzle.BlockGoBackToMap()).UntilBoardRests();

        Assert.Equal((place, true, 1), (top.Node.ToWorld, game.Tile(0, 1).IsBeCovered, undone.Count));
        Assert.Equal("A", game.Tap(top).Row);
    }

    [Fact]
    public void ATileSnatchedFromUnderAReturningOneIsCoveredWhenItReturnsToo()
    {
        using var game = PuzzleRig.Play("A A / B B / B .", "A");
        var lower = game.Tile(0, 1);

        // The upper tile is on its way back when the lower one is tapped, so that tap is still
        // taken. When the lower one returns in turn, it must notice the tile that has landed above
        // it.
        game.Tap(game.Tile(0, layer: 1)).UntilBoardRests().Call(puzzle => puzzle.BlockGoBackToMap()).Tap(lower).UntilBoardRests();
        Assert.Equal("B", game.Row);

        game.Call(puzzle => puzzle.BlockGoBackToMap()).UntilBoardRests();
        Assert.True(lower.IsBeCovered);
    }

    /// <summary>
    /// A hint needs room for the tiles it adds. In AABBCD, C or D would need two more (6 + 2 = 8,
    /// over 7), but B needs one and fits. In ABCDEF every pattern needs two, so nothing happens and
    /// the hint is kept.
    /// </summary>
    [Theory]
    [InlineData("", 7, true, "")]
    [InlineData("AAB", 7, true, "AA")]
    [InlineData("AABBCD", 7, true, "AACD")]
    [InlineData("ABCDEF", 7, false, "ABCDEF")]
    [InlineData("AABCDEF", 8, true, "BCDEF")]
    [InlineData("ABCDEFG", 8, false, "ABCDEFG")]
    public void AHintCompletesATripleThatFitsOrIsNotSpent(string taps, int capacity, bool acts, string row)
    {
        using var game = PuzzleRig.Play(SevenTriples);
        game.Puzzle.maxBlockCount = capacity;

        Assert.Equal(acts, game.Tap(taps).Puzzle.HintClearThreeBlock());
        Assert.Equal(!acts, game.Puzzle.IsHintClearFinish);
        Assert.Equal((row, true), (game.UntilBoardRests().Row, game.Puzzle.IsHintClearFinish));
        Assert.Equal(GameState.InTheGame, game.Puzzle.CurGameState);
    }

    [Fact]
    public void AHintDigsUnderOtherTilesAndPrefersThoseWithoutAnObstacle()
    {
        using var game = PuzzleRig.Play("Af Ad At9 / A- B A / B B Ac1", "C C C / . . . / . . .");

        game.Tap(game.Tile(2, 1)).Call(puzzle => puzzle.HintClearThreeBlock());

        // The two tiles fetched are the face-down one and the one behind a door, both from under a
        // C. They must arrive turned, open and uncovered.
        Assert.All(game.Puzzle.RowTiles,
            entry => Assert.False(entry.Tile.IsFaceDown || entry.Tile.IsDoorShut || entry.Tile.IsBeCovered));
        Assert.Equal([ObstacleType.Time, ObstacleType.Bind, ObstacleType.Chain],
            game.Puzzle.CurLevelAllBlocks.Where(tile => tile.NomalBlockType == 0).Select(tile => tile.ObstacleType));
    }

    [Fact]
    public void AHintThatFindsNoTripleIsNotSpent()
    {
        using var game = PuzzleRig.Play("Ac1 A A");

        Assert.False(game.Tap("a").Puzzle.HintClearThreeBlock());
    }

    [Fact]
    public void LightningCompletesEveryPatternOfAFullRowBehindAClearThatIsUnderWay()
    {
        using var game = PuzzleRig.Play(SevenTriples);
        var combo = game.Record(E_EventId.ComboValue_GameUI);

        // GGG is still clearing when lightning completes A to E, so the row is empty for F. The
        // combo is raised once, by GGG alone.
        game.Tap("GGGABBCDE").Call(puzzle => puzzle.LightningPropEvent(false)).Tap("F").UntilBoardRests();

        Assert.Equal(("F", "FF"), (game.Row, game.Board));
        Assert.Equal([1], combo);
    }

    [Fact]
    public void AShuffleDealsTheBoardsOwnPatternsAnewAndSparesTheFixedOnes()
    {
        using var game = PuzzleRig.Play(Sketch.Level("? ? ? ? ? ? / ? ? ? ? ? ? / ? ? ? H H H").WithPatterns(5));
        string before = game.Tap(game.Tile(0)).Board;

        string after = game.Call(puzzle => puzzle.ResetBlockTypeInMap()).Board;

        Assert.NotEqual(before, after);
        // The tapped tile is in the row, so its pattern has only two left on the board. Comparing
        // sorted letters shows that the shuffle kept every count and only changed places.
        Assert.Equal(before.Order(), after.Order());
        Assert.StartsWith("HHH", after);
    }

    [Fact]
    public void AHammerSmashesWholeTriplesFromTheTopAndCompletesThemFromTheRow()
    {
        using var game = PuzzleRig.Play("C C C B / D D D . / A A . B", "A B / . . / . .");

        // A is completed first, with two tiles from the board and one from the row, and then all
        // three B tiles go. That makes five tiles for a hammer of 4, since no triple is left half
        // smashed.
        game.Tap(game.Tile(0, 2)).Tap(game.Tile(0, 1)).Hammer(4).Wait(0.2).UntilBoardRests();

        Assert.Equal(("D", "CCCDD"), (game.Row, game.Board));
        RowTests.AssertRestsInSlot(game.Puzzle.CurLvCollectedBlocks[0], 0);
    }
}
