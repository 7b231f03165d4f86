/*
 * Checks that a board fills its screen area in the tilted and the flat view, and that the row's
 * slots fit the screen. The tests project tiles and slots through the main camera and compare the
 * resulting points, so they need a board at rest.
 */
namespace Tessly.Tests;

public sealed class FittingTests
{
    [Theory]
    [InlineData("? ? ? ? ? ? ? ? ? / ? ? ? ? ? ? ? ? ?", "? ? ? . . . . .")]
    [InlineData("? ? / ? ? / ? ? / ? ? / ? ? / ? ? / ? ? / ? ? / ? ?", "? / ? / ?", "? / ?", "?")]
    [InlineData("? ? ? ? ? ? . . @ . . . . .")]
    public void TheBoardFillsItsAreaInBothViewsAndKeepsItsFitAsTilesGo(params string[] layers)
    {
        using var game = PuzzleRig.Play(layers).UntilBoardRests();
        var tilted = game.Puzzle.BlockMap.ToWorld;
        AssertInsideArea(game);

        // Each call switches to the other view: the first gives the flat one, and the same call
        // further down brings the tilted one back.
        game.Do(() => AdapteMgr.Instance.ChangeMapState(false));
        Assert.Equal("0", game.KeyValue("MapTileState"));
        AssertInsideArea(game);

        new Bot(game).TapSafely();
        game.UntilBoardRests().Do(() => AdapteMgr.Instance.ChangeMapState(false));
        // The matrix must equal the one from before the tap, so the fit may not be worked out
        // again from the tiles that remain.
        Assert.Equal(tilted, game.Puzzle.BlockMap.ToWorld);
        RowTests.AssertRestsInSlot(game.Puzzle.CurLvCollectedBlocks.Single(), 0);
    }

    [Fact]
    public void ASmallBoardStaysSmallAndTheEighthSlotIsOnScreen()
    {
        using var game = PuzzleRig.Play("A A A");
        var first = Camera.Main.WorldToScreen(game.Puzzle.GetBlockInContainerPos(0));
        var eighth = Camera.Main.WorldToScreen(game.Puzzle.GetBlockInContainerPos(7));

        // Three tiles would allow a far larger board, so the scale has to stop at its limit.
        Assert.Equal(AdapteMgr.LargestBoardScale, game.Puzzle.BlockMap.Scale);
        Assert.True(eighth.X + (BoardLayout.RowTileSize / 2) < Stage.Size.X);
        // Equal margins left and right mean that the eight slots are centred on the screen.
        Assert.Equal(first.X, Stage.Size.X - eighth.X, 0.5);
    }

    private static void AssertInsideArea(Driver game)
    {
        const float Tolerance = 40;
        var area = Camera.Main.ScreenRect(AdapteMgr.Instance.UiBoundaryIndicator).Grow(Tolerance);
        // Two corners lie on the near side and two on the far side, so the tile's depth counts in
        // the tilted view too.
        Vector3[] corners = [new(-1, -1, 1), new(1, -1, 1), new(-1, 1, -1), new(1, 1, -1)];
        var points = game.Puzzle.CurLevelAllBlocks
            .SelectMany(tile => corners.Select(corner => tile.Node.ToWorldPoint(corner * TileView.Size / 2)))
            .Select(Camera.Main.WorldToScreen)
            .ToList();

        Assert.All(points, point => Assert.True(area.Contains(point), $"{point} lies outside {area}."));
        // Guards against a board shrunk to a point, which would pass the check above: the tiles'
        // extent must exceed a third of the area's width.
        Assert.True((points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min)).Length() > area.Width / 3);
    }
}
