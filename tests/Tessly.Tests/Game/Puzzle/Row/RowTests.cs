/*
 * Checks the row that picked tiles go to: how they are grouped, when three clear, when a full row
 * loses, and how quick clears build combo and charge. A pick changes the row in the frame of the
 * tap while the tile is still flying, so many tests read Row at once and call UntilBoardRests only
 * where the clearing or the final position matters. AssertRestsInSlot is shared with the prop and
 * random play tests.
 */
namespace Tessly.Tests;

public sealed class RowTests
{
    [Fact]
    public void ATapIsTakenInItsOwnFrameAndTheThirdOfAPatternClears()
    {
        using var game = PuzzleRig.Play("A B C / A B C / A B C");

        Assert.Equal("A", game.Tap("A").Row);
        // The second A is put beside the first and pushes B and C along, so the row reads AABC and
        // not ABCA.
        Assert.Equal("AABC", game.Tap("BCA").Row);
        Assert.Equal("BC", game.Tap("A").UntilBoardRests().Row);
        Assert.Equal(["tap", "broken"], game.Sounds.Where(sound => sound is "tap" or "broken").Distinct());
        Assert.All(game.Puzzle.RowTiles, entry => AssertRestsInSlot(entry.Tile, entry.Slot));
    }

    [Fact]
    public void ATapEveryFrameIsNeverDroppedThoughTilesFlyOverTheBoard()
    {
        using var game = PuzzleRig.Play("A A A B B B / C C C D D D / E E E F F F / G G G H H H / I I I J J J / K K K L L L");
        // The points are worked out before the first tap, because tiles in flight may later hide
        // the ones below.
        var points = game.Puzzle.CurLevelAllBlocks.ConvertAll(tile => Eyes.AimAt(tile)!.Value);

        points.ForEach(point => game.Click(point));

        Assert.Equal(GameState.GameSuccess, game.Puzzle.CurGameState);
        // The extra 3 seconds leave time for a second success window, which must not come.
        Assert.Equal(1, game.Until(E_UIType.SuccessUI).Wait(3).Openings(E_UIType.SuccessUI));
    }

    [Fact]
    public void OnlyTheLayerDirectlyAboveCoversAndAWindowKeepsTapsOut()
    {
        using var game = PuzzleRig.Play("A A A . .", "B . . B", "B . . C . .", "C . . . . . C");

        Assert.Equal("", game.Tap(game.Tile(0)).Row);
        Assert.Equal("A", game.Tap(game.Tile(2)).Row);
        Assert.Equal("A", game.Open(E_UIType.PauseUI).Tap(game.Tile(0, layer: 3)).Row);
        // C, B and B are the tiles stacked above tile 0, taken from the top. Only then can its A
        // be picked.
        Assert.Equal("ACBB", game.Back().Tap("CBB").Row);
        Assert.Equal("AACBB", game.Tap(game.Tile(0)).Row);
    }

    /// <summary>
    /// The seventh tile loses in AABBCCD but not in AABBCCC, where it completes a triple. With two
    /// slots iced only five are left, so AABBC already loses.
    /// </summary>
    [Theory]
    [InlineData("", 7, "AABBCC", GameState.InTheGame)]
    [InlineData("", 7, "AABBCCC", GameState.InTheGame)]
    [InlineData("", 7, "AABBCCD", GameState.GameFailed)]
    [InlineData("", 8, "AABBCCD", GameState.InTheGame)]
    [InlineData("0000011", 7, "AABBC", GameState.GameFailed)]
    public void APickThatFillsTheRowLosesUnlessItCompletesATriple(string slots, int capacity, string taps, GameState state)
    {
        using var game = PuzzleRig.Play(Sketch.Level("A B C D / A B C D / A B C D").WithSlots(slots));
        game.Puzzle.maxBlockCount = capacity;

        Assert.Equal(state, game.Tap(taps).Puzzle.CurGameState);
    }

    [Fact]
    public void QuickClearsRaiseComboAndChargeWhichAPauseHolds()
    {
        using var game = PuzzleRig.Play("A B C D / A B C D / A B C D");
        var (combo, charge) = (game.Record(E_EventId.ComboValue_GameUI), game.Record(E_EventId.LightningValue_GameUI));

        // Between the second clear and the check about 1 + 1.7 = 2.7 seconds have run, as the 30
        // seconds of pause do not count. A further 0.4 takes it past the limit, and the combo
        // drops by one.
        game.Tap("AAABBB").Until(() => combo.Count == 2).Wait(1).Call(puzzle => puzzle.PauseGame()).Wait(30);
        game.Call(puzzle => puzzle.ContinueGame()).Wait(1.7);
        Assert.Equal([1, 2], combo);

        game.Wait(0.4);
        Assert.Equal([1, 2, 1], combo);
        game.Wait(5).Call(puzzle => puzzle.HintClearThreeBlock()).UntilBoardRests();
        // The hint's clear adds no charge, so the list ends with the 0 that the charge had drained
        // to.
        Assert.Equal([1f, 2f, 1f, 0f], charge);
    }

    [Theory]
    [InlineData(StartGameType.NextLevel, 10)]
    [InlineData(StartGameType.Retry, 0)]
    public void AFullChargeDoesNotDrainAndOnlyARetryTakesIt(StartGameType start, float left)
    {
        using var game = PuzzleRig.Play("A B / A B / A B");
        var charge = game.Record(E_EventId.LightningValue_GameUI);

        // A charge of 9 and one clear make 10, which is full and outlasts the 10 seconds of
        // waiting.
        game.Call(puzzle => puzzle.SetLightningBtnUi(9)).Tap("AAA").Wait(10).Call(puzzle => puzzle.StartGame(2, start));

        Assert.Equal(left, charge[^1]);
    }

    internal static void AssertRestsInSlot(Block tile, int slot)
    {
        // Slot gives offsets from the middle of the stage, so the centre is subtracted before
        // comparing. Half a pixel is allowed for rounding.
        var seen = Camera.Main.WorldToScreen(tile.Node.WorldPosition) - Stage.Bounds.Center;
        Assert.InRange(Vector2.Distance(seen, BoardLayout.Slot(slot)), 0, 0.5f);
        Assert.Equal(BoardLayout.RowTileSize, tile.Node.WorldScale.X * TileView.Size.X * Camera.Main.PixelsPerUnit, 0.5f);
        Assert.Equal(Quaternion.Identity, tile.Node.WorldRotation);
    }
}
