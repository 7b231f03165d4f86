/*
 * Checks the bot at three depths: whole games that it plays through a Driver, the choice that
 * Strategy makes from a hand-built Sight, and what Eyes reads off a board. Boards are sketched as
 * text, one string a layer with rows parted by slashes. Eyes remembers faces between looks, so the
 * tests of its memory keep one instance and must look while a face shows, before they cover it
 * again.
 */
namespace Tessly.Tests;

public sealed class BotTests
{
    private const string Floor = "? ? ? ? / ? ? ? ? / ? ? ? ? / ? ? ? ?";

    [Fact]
    public void TheBotStepTakesANewPlayerThroughTheTutorialToAWin()
    {
        using var game = Driver.Start(Save.New);
        var output = new StringWriter();

        new Script(game, output).Run(["bot"]);

        // The tuple is evaluated from left to right, so the script's output is taken first and the
        // key is read only once the success window is up.
        Assert.Equal(("won", "1"), (output.ToString().Trim(), game.Until(E_UIType.SuccessUI).KeyValue("a0")));
    }

    [Fact]
    public void TheBotFindsItsWayFromTheHomeScreenIntoTheLevel()
    {
        using var game = Driver.Start(Save.AtLevel(2).WithLosableLevel());

        Assert.Equal(BotResult.Won, new Bot(game).Play());
    }

    /// <summary>
    /// The same three tiles leave the bot Stuck in TheBotTellsADeadEndFromALoss, so the win here
    /// can only come from WinLevel.
    /// </summary>
    [Fact]
    public void WinLevelWinsABoardThatCannotBePlayedOut()
    {
        using var game = PuzzleRig.Play("Ad Ad Ad").WinLevel();

        Assert.Equal("2", game.KeyValue("a0"));
    }

    /// <summary>
    /// Each case lays one small layer over the same four by four floor. The deals differ from run
    /// to run of the level, so one loss in ten is allowed.
    /// </summary>
    [Theory]
    [InlineData("", "?f ?f ?f / ?f @ ?f / ?f ?f ?f")]
    [InlineData("", "?t1 ? ? / ? . ? / ? ? ?t4")]
    [InlineData("", "?c1 ? ? / ? . ? / ? ? ?c2")]
    [InlineData("", "?- ? ?| / ? . ? / ? ?- ?")]
    [InlineData("", "?d ? ?o / ? . ? / ?o ? ?d")]
    [InlineData("", "? ?g ? / ? . ? / ? ?g ?")]
    [InlineData("0000321", "? ? ? / ? . ? / ? ? ?")]
    public void TheBotAlmostAlwaysWinsAnEasyBoardWithAnyOneObstacle(string slots, string top) =>
        Assert.InRange(Wins(Sketch.Level(Floor, top).WithPatterns(4).WithSlots(slots)), 9, 10);

    [Fact]
    public void TheBotDigsForTriplesOnABoardWithTooManyPatternsToTapBlindly() =>
        Assert.InRange(Wins(Sketch.EveryObstacle().WithPatterns(7)), 6, 10);

    /// <summary>
    /// The row holds two of the wanted pattern, and the third lies out of reach under the bird. The
    /// two tiles of pattern 20 make a tempting pair, yet the choice must fall on the lone tile
    /// beside the bird, in the bird's own layer.
    /// </summary>
    [Fact]
    public void TheBotFreesABirdThatSitsOnATileItNeeds()
    {
        const int Wanted = 0, Holding = 10, Promising = 20;
        var bird = new BoardCell(1, 0, 0);
        var holder = Tile(1, 2, Holding);
        SeenPick[] row = [new(Wanted, false), new(Wanted, false)];
        var sight = new Sight(
            [Tile(0, 0, Wanted, isTappable: false), holder, Tile(0, 6, Promising), Tile(0, 10, Promising)], [bird], row, [], 5);

        Assert.Same(holder, Strategy.Choose(sight));

        static SeenTile Tile(int layer, int halfX, int pattern, bool isTappable = true) =>
            new(new BoardCell(layer, halfX, 0)) { Pattern = pattern, IsTappable = isTappable };
    }

    [Theory]
    [InlineData(BotResult.Stuck, "Ad Ad Ad")]
    [InlineData(BotResult.Stuck, "Ac1 A A")]
    [InlineData(BotResult.Lost, "Ac2 Bc2 Cc2 Dc2 Ec2 Fc2 / Ac2 Bc2 Cc2 Dc2 Ec2 Fc2 / A B C D E F")]
    public void TheBotTellsADeadEndFromALoss(BotResult result, params string[] layers)
    {
        using var game = PuzzleRig.Play(layers);

        Assert.Equal(result, new Bot(game).Play());
    }

    /// <summary>
    /// The board is read layer by layer from the bottom, and a face that does not show reads as a
    /// question mark: the face-down A in the first game, and the whole lower layer in the second.
    /// </summary>
    [Fact]
    public void TheBotReadsOnlyTheFacesThatShow()
    {
        using var game = PuzzleRig.Play("A Af . A B", ". B . . . B");
        using var stacked = PuzzleRig.Play("A A A", "B B B");

        Assert.Equal("A?ABBB", Read(game));
        Assert.Equal("???BBB", Read(stacked));

        static string Read(Driver game) => string.Concat(
            new Eyes().Look(game.Puzzle).Board.Select(tile => tile.Pattern is { } pattern ? Sketch.Letter(pattern) : '?'));
    }

    [Fact]
    public void TheDriverTapsTheStripThatATileTwoLayersUpLeavesShowing()
    {
        // The B, two layers up, hides all but the rim of the A beneath it; the rules count that A as free.
        using var game = PuzzleRig.Play("A A A / B B .", ".", ". B");

        Assert.Equal("A", game.Tap(game.Tile(1)).UntilBoardRests().Row);
    }

    [Fact]
    public void TheBotRemembersAFaceButTapsItOnlyWhileAPressCanReachIt()
    {
        // The As of the middle and the left lie wholly under the layer two up, which covers nothing by the rules.
        using var game = PuzzleRig.Play("A A A", ".", "B B B / C C C");
        var eyes = new Eyes();
        var middle = game.Tile(1).Cell;

        // Taking the middle B and the middle C bares the A beneath them.
        game.Tap(game.Tile(1, 0, 2)).Tap(game.Tile(1, 1, 2)).UntilBoardRests();
        // This look is also what puts the face into the memory of the eyes; without it the pattern
        // below would be unknown.
        Assert.True(Middle().IsTappable);
        game.Call(UndoTwice).UntilBoardRests();

        // With both tiles back on top, the A is still known as pattern 0 but can no longer be
        // pressed.
        Assert.Equal((0, false), (Middle().Pattern, Middle().IsTappable));

        SeenTile Middle() => eyes.Look(game.Puzzle).Board.Single(tile => tile.Cell == middle);
    }

    [Fact]
    public void TheBotReportsAFreeTileThatSomethingOffTheBoardHides()
    {
        using var game = PuzzleRig.Play("A A A");
        var eyes = new Eyes();
        var tile = game.Tile(1);
        Assert.True(eyes.Look(game.Puzzle).Board[1].IsTappable);

        // A box in front of the tile, belonging to no tile, catches the rays meant for it. The
        // look must then throw instead of reporting the tile as merely covered.
        game.Do(() => tile.Node.AddChild(new Node("Stale")).Add(new PickBox(new(2, 2, 0.1f))).Node.LocalPosition = new(0, 0, -1));

        Assert.Contains("lands on nothing", Assert.Throws<DriverException>(() => eyes.Look(game.Puzzle)).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBotForgetsTheFacesOfAnEarlierDeal(bool isShuffle)
    {
        using var game = PuzzleRig.Play("A A A", ".", "B B B / C C C");
        var eyes = new Eyes();
        var middle = game.Tile(1).Cell;
        game.Tap(game.Tile(1, 0, 2)).Tap(game.Tile(1, 1, 2)).UntilBoardRests();
        Assert.Equal(0, Middle());

        // A shuffle spares the fixed As, and a retry deals them to the same tiles again.
        if (isShuffle)
            game.Call(UndoTwice).UntilBoardRests().Call(puzzle => puzzle.ResetBlockTypeInMap());
        else
            game.Call(puzzle => puzzle.StartGame(2, StartGameType.Retry)).UntilBoardRests();

        // The middle A is covered again in both cases and still is an A, so a null shows that the
        // memory was dropped, not that the face changed.
        Assert.Null(Middle());

        int? Middle() => eyes.Look(game.Puzzle).Board.Single(tile => tile.Cell == middle).Pattern;
    }

    /// <summary>
    /// Puts back the two tiles that the calling tests have tapped, which covers the middle A again.
    /// </summary>
    private static void UndoTwice(GameMgr puzzle)
    {
        puzzle.BlockGoBackToMap();
        puzzle.BlockGoBackToMap();
    }

    /// <summary>
    /// Counts the wins in ten deals. One game serves them all: each round deals level 2 anew as a
    /// retry before a new bot plays it, so no knowledge passes from one deal to the next.
    /// </summary>
    private static int Wins(LevelModel level)
    {
        using var game = PuzzleRig.Play(level);
        return Enumerable.Range(0, 10).Count(_ =>
            new Bot(game.Call(puzzle => puzzle.StartGame(2, StartGameType.Retry))).Play() == BotResult.Won);
    }
}
