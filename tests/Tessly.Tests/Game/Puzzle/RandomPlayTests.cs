/*
 * Looks for broken states that no hand-written case would reach. RandomPlayer makes one weighted
 * move at a time, and AssertWhole then checks the puzzle's lists against the screen and against
 * each other, even in mid-flight. Now and then the player lets everything settle and checks exact
 * positions and covering, which hold only at rest. When a window announces a win or a loss, the
 * player goes on from there, so one run passes through many games.
 */
namespace Tessly.Tests;

/// <summary>
/// Seeded random taps, props, pauses, revives and retries on boards with every obstacle, checked after every move.
/// </summary>
public sealed class RandomPlayTests
{
    private const int Moves = 1500;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryTileIsInOnePlacePatternsStayInThreesAndEachLevelEndsOnce(int seed)
    {
        var level = seed % 2 == 0
            ? Sketch.EveryObstacle()
            : Sketch.Level("?f A- ? ?t1 / ?| ?d A ? / ? ?g ?c1 A / ?o ? ?t2 ?c2", "?c1 ?- ? / ?t1 @ ?d")
                .WithPatterns(5).WithSlots("0100003");
        // The same seed feeds the game and the player, so a failing run can be repeated by its
        // seed.
        using var game = PuzzleRig.Start(Save.Reaching(2).WithLevel(level) with { Seed = seed }).OpenLevel();
        var player = new RandomPlayer(game, new Random(seed));

        for (int move = 0; move < Moves; move++)
        {
            player.Move();
            AssertWhole(game);
        }

        Assert.Empty(game.Log.Errors);
        // A run without both a win and a loss would have skipped part of GoOnAfterEnding and
        // proved less than it claims.
        Assert.True(player is { Wins: > 0, Losses: > 0 }, $"The run saw {player.Wins} wins and {player.Losses} losses.");
    }

    private static void AssertWhole(Driver game)
    {
        var puzzle = game.Puzzle;
        List<Block> inPlay = [.. puzzle.CurLevelAllBlocks, .. puzzle.CurLvCollectedBlocks];
        // Tiles being cleared are still on screen but no longer in play, so they count for the
        // comparison with the nodes and not for the threes.
        List<Block> listed = [.. inPlay, .. puzzle.VanishingBlocks];
        var shown = puzzle.BlockMap.Children.Concat(puzzle.BlockContainer.Children)
            .Where(node => node.Active).Select(node => node.Get<Block>());
        var row = puzzle.RowTiles.Select(entry => entry.Tile).ToList();

        Assert.Equal(listed.Count, listed.Distinct().Count());
        // Birds lie under the same parents but are no Block, so OfType drops them.
        Assert.True(listed.ToHashSet().SetEquals(shown.OfType<Block>()), "The tiles on screen are not those in play.");
        Assert.All(inPlay.CountBy(tile => tile.NomalBlockType), pattern => Assert.Equal(0, pattern.Value % 3));
        // A vanishing tile can still hold its slot, so it is taken out before the order of the
        // collected tiles is compared with the order of the slots.
        Assert.Equal(puzzle.CurLvCollectedBlocks.OrderBy(row.IndexOf), row.Where(tile => !puzzle.VanishingBlocks.Contains(tile)));
        Assert.DoesNotContain(puzzle.RowTiles, entry => ObstacleMgr.Instance.CurLvDropZoneObs.ContainsKey(entry.Slot));
        Assert.Empty(puzzle.FindThreeSameBlock());
    }

    private sealed class RandomPlayer(Driver game, Random random)
    {
        /// <summary>
        /// Endings already dealt with. Move compares it with the number of windows opened, so a new
        /// ending is noticed once.
        /// </summary>
        private int _endingsBefore;

        public int Wins { get; private set; }

        public int Losses { get; private set; }

        private GameMgr Puzzle => game.Puzzle;

        private int Endings => game.Openings(E_UIType.SuccessUI) + game.Openings(E_UIType.FailedUI);

        public void Move()
        {
            if (Endings > _endingsBefore)
                GoOnAfterEnding();
            else
                game.Do(ChooseMove()).LongFrame(random.Next(3) == 0 ? random.Range(0, 0.3f) : Driver.FrameSeconds);
        }

        /// <summary>
        /// The bounds are cumulative: below 52 is a tap, 52 to 59 an undo, and so on. The order of
        /// the arms matters, because a roll of 94 on a won game fails its condition and falls
        /// through to the arm that sets the capacity.
        /// </summary>
        private Action ChooseMove() => random.Next(100) switch
        {
            < 52 => TapAnywhere,
            < 60 => () => Puzzle.BlockGoBackToMap(),
            < 68 => () => Puzzle.HintClearThreeBlock(),
            < 72 => Puzzle.ResetBlockTypeInMap,
            < 76 => () => Puzzle.LightningPropEvent(false),
            < 79 => () => Puzzle.Run(Puzzle.UseHammerProp(random.Next(37))),
            < 81 => Puzzle.PauseGame,
            < 93 => () => Puzzle.ContinueGame(),
            < 94 => Puzzle.ThreeStarTimeOutGameOver,
            < 95 when Puzzle.CurGameState != GameState.GameSuccess => () => Puzzle.StartGame(2, StartGameType.Retry),
            < 96 => () => Puzzle.maxBlockCount = random.Next(7, 9),
            _ => RestAndSwitchView,
        };

        private void TapAnywhere()
        {
            // About one covered tile in ten stays in the choice, so that taps which must be
            // refused are tried too. AimAt may find no point to tap, and then the move does
            // nothing.
            var tiles = Puzzle.CurLevelAllBlocks.FindAll(tile => !tile.IsBeCovered || random.Next(10) == 0);
            if (tiles.Count > 0 && Eyes.AimAt(random.Pick(tiles)) is { } point)
                game.Click(point);
        }

        private void RestAndSwitchView()
        {
            LetEverythingEnd();
            Assert.True(Puzzle.IsAtRest && Puzzle.IsHintClearFinish, "Something never came to rest.");
            // A decided game must have opened exactly one ending window by now, and an undecided
            // one none.
            Assert.Equal(Puzzle.IsDecided ? 1 : 0, Endings - _endingsBefore);
            Assert.All(Puzzle.RowTiles, entry => RowTests.AssertRestsInSlot(entry.Tile, entry.Slot));
            Assert.All(Puzzle.CurLevelAllBlocks, AssertLiesOnBoard);
            AdapteMgr.Instance.ChangeMapState(false);
        }

        private void AssertLiesOnBoard(Block tile)
        {
            // Birds cover tiles as well, so they belong to the pieces that the covering flag is
            // checked against.
            var pieces = Puzzle.CurLevelAllBlocks.Concat<BaseBlock>(Puzzle.CurLevelAllBirds);
            Assert.Equal((Puzzle.BlockMap, tile.InMapPos), (tile.Node.Parent, tile.Node.LocalPosition));
            Assert.True(tile.IsCanBeSelected);
            Assert.Equal(pieces.Any(piece => tile.Cell.IsCoveredBy(piece.Cell)), tile.IsBeCovered);
        }

        private void GoOnAfterEnding()
        {
            LetEverythingEnd();
            // The increment marks this ending as handled and also proves that only one window
            // opened for it.
            Assert.Equal(++_endingsBefore, Endings);
            bool isWon = game.Top == E_UIType.SuccessUI;
            Wins += isWon ? 1 : 0;
            Losses += isWon ? 0 : 1;
            // The save starts at level 2 with level 1 passed, so each win adds one to that.
            Assert.Equal(Wins + 1, DataMgr.Instance.GetPassedMaxLvId());

            Action goOn = (isWon, random.Next(4)) switch
            {
                (true, _) => () => game.Open(E_UIType.NewMainUI, E_UIKinds.UI).OpenLevel(),
                (_, 0) => Puzzle.RestartGame,
                (_, 1) => Puzzle.TimeOutRevive,
                _ => Puzzle.OutOfBoardRevive,
            };
            game.Do(goOn).Frames();
        }

        private void LetEverythingEnd()
        {
            // 32 frames of 0.25 seconds give 8 seconds of game time.
            for (int frame = 0; frame < 32; frame++)
                game.LongFrame(0.25f);
        }
    }
}
