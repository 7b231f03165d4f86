/*
 * Plays sketched levels from deal to win, loss or revive and checks that each outcome comes once
 * and is stored correctly. PuzzleRig.Play opens a sketch straight away, while PuzzleRig.Start
 * takes a save for cases that depend on progress. Taps name tiles by letter, and Row and Board
 * give the tiles in the row and on the board as such letters. Many tests step in during an
 * animation on purpose, so the waits between steps are part of the case.
 */
namespace Tessly.Tests;

public sealed class LevelFlowTests
{
    private const string FiveTriples = "A B C D E / A B C D E / A B C D E";

    [Theory]
    [InlineData("pause")]
    [InlineData("continue")]
    [InlineData("time-out")]
    [InlineData("hammer")]
    public void AWinStandsAndCountsOnceWhateverFollowsTheWinningTap(string interruption)
    {
        using var game = PuzzleRig.Play("A A A").Tap("AAA");
        Action interrupt = interruption switch
        {
            "pause" => game.Puzzle.PauseGame,
            "continue" => () => game.Puzzle.ContinueGame(),
            "time-out" => game.Puzzle.ThreeStarTimeOutGameOver,
            _ => () => game.Hammer(36),
        };

        // The interruption comes twice: right after the winning tap and once the level has ended.
        // IsGameFail turns true after a win as well, so it serves here as the sign of the end.
        game.Do(interrupt).Until(() => game.Puzzle.IsGameFail).Do(interrupt).Wait(4);

        Assert.Equal((1, 0, "2"),
            (game.Openings(E_UIType.SuccessUI), game.Openings(E_UIType.FailedUI), game.KeyValue(AppConst.PassedLevelCount)));
        var chest = DataMgr.Instance.blockChestConfig.GetBlockChestInfo()!;
        // The gain must fit within a single award.
        Assert.InRange(DataMgr.Instance.GetBlockChestProgress(), chest.leveladd_min, chest.leveladd_max);
    }

    [Fact]
    public void AHammerThatEmptiesTheBoardDuringAClearWinsOnce()
    {
        // The three A tiles are still clearing when the hammer takes the rest of the board, so two
        // events could each report the win.
        using var game = PuzzleRig.Play(FiveTriples).Tap("AAAB").Hammer(36).Wait(4);

        Assert.Equal((1, "2"), (game.Openings(E_UIType.SuccessUI), game.KeyValue(AppConst.PassedLevelCount)));
    }

    [Fact]
    public void ALossComesOnceAndOnlyAReviveReopensIt()
    {
        using var game = PuzzleRig.Play("A B C D Et6 / A B C D E / A B C D E");
        var flashes = game.Record(E_EventId.GameFailedFlashRed_GameUI);

        // The stopwatch's tile fills the row, and the tapped tile follows it.
        game.Tap("AABBCCD").Until(() => flashes.Count > 0).Call(puzzle => puzzle.ContinueGame()).Wait(1.4);
        // The row holds eight tiles, and the loss is settled although ContinueGame was called
        // during the flash. The failure window is not on top yet.
        Assert.Equal((GameState.NoInTheGame, E_UIType.GameUI, "AABBCCED"), (game.Puzzle.CurGameState, game.Top, game.Row));

        // A late hammer empties the board, and the loss still stands.
        game.Hammer(36).Wait(3);
        Assert.Equal((1, 1), (game.Openings(E_UIType.FailedUI), flashes.Count));
        Assert.Equal(("", 0), (game.Board, game.Openings(E_UIType.SuccessUI)));
    }

    [Fact]
    public void TheFirstReviveTakesFourTilesBackAndTheSecondStrikesLightning()
    {
        using var game = PuzzleRig.Play(FiveTriples).Tap("AABBCCD").Until(E_UIType.FailedUI);

        game.Call(puzzle => puzzle.OutOfBoardRevive()).UntilBoardRests();
        // Four of the seven tiles go back to the board, which leaves AAB in the row.
        Assert.Equal(("AAB", E_UIType.GameUI, false), (game.Row, game.Top, game.Puzzle.IsGameFail));

        // BCCD rebuilds the same full row. The second revive clears its seven tiles and their five
        // partners on the board, so only the E triple is left.
        game.Tap("BCCD").Until(E_UIType.FailedUI).Call(puzzle => puzzle.OutOfBoardRevive()).UntilBoardRests();
        Assert.Equal(("", "EEE", 2), (game.Row, game.Board, game.Puzzle.LevelReviveTimes));
    }

    [Fact]
    public void ALevelThatAFallingChainEmptiedAfterTheTimeOutIsWonByTheRevive()
    {
        // The time runs out while the last tiles are still on their way, so the level is lost
        // first although its board empties.
        using var game = PuzzleRig.Play("Ac1 A A / B B B").Tap("aAABBB").Call(puzzle => puzzle.ThreeStarTimeOutGameOver());

        Assert.Equal("1", game.Until(E_UIType.FailedUI).UntilBoardRests().KeyValue(G.THREE_STAR_TIME_OUT));
        // Nothing is left to tap after the revive, so the revive itself has to notice the win.
        game.Call(puzzle => puzzle.TimeOutRevive()).Until(E_UIType.SuccessUI);
    }

    [Fact]
    public void ARestartInMidClearLeavesNothingOfTheOldLevelRunning()
    {
        // Leaves a clear, a tile's return and a hint all unfinished when the level starts again.
        using var game = PuzzleRig.Play(FiveTriples).Tap("BAAA").Call(puzzle => puzzle.BlockGoBackToMap());
        game.Call(puzzle => puzzle.HintClearThreeBlock()).Call(puzzle => puzzle.StartGame(2, StartGameType.Retry));
        // Recorded only from the restart on, so the single 1 at the end shows that the old level's
        // combo was not carried over.
        var combo = game.Record(E_EventId.ComboValue_GameUI);

        Assert.All(game.Wait(2).Puzzle.CurLevelAllBlocks, tile => Assert.Equal(tile.InMapPos, tile.Node.LocalPosition));
        Assert.Equal(15, game.Puzzle.Node.GetAll<Block>().Count());
        game.Tap("AAA").UntilBoardRests();
        Assert.Equal([1], combo);
    }

    [Fact]
    public void AReplayedLevelIsRestartedItselfAndItsWinStoresNoProgress()
    {
        // Level 9 is reached but level 3 is being replayed, so restarting the wrong one would show
        // in PlayingLevelId.
        var save = Save.Reaching(9).WithLosableLevel().With(G.SKIN_LEVEL_COUNT, 3).With(G.VICTORIES_COUNT, 2);
        using var game = PuzzleRig.Start(save);

        game.OpenLevel().FillRowWithoutMatching().Until(E_UIType.FailedUI).Call(puzzle => puzzle.RestartGame()).WinLevel();

        // Four lives remain: the loss cost one, and the win on the replay did not give it back.
        Assert.Equal((3, 4), (game.Puzzle.PlayingLevelId, game.Lives));
        Assert.Equal(("8", "2"), (game.KeyValue(AppConst.PassedLevelCount), game.KeyValue(G.VICTORIES_COUNT)));
    }

    /// <summary>
    /// The pack has four levels. After 4 or 9 passed levels the next would lie beyond it, so level
    /// 4 is built; a replay number of 12 is dropped in favour of level 3, the next to play.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(9, 0, 4)]
    [InlineData(2, 12, 3)]
    public void TheLevelBehindTheHomeScreenIsAlwaysOneOfThePack(int passed, int replayed, int built)
    {
        var save = Save.Reaching(passed + 1).WithLevel(Sketch.Level("A A A"), levelCount: 4).With(G.SKIN_LEVEL_COUNT, replayed);
        using var game = PuzzleRig.Start(save);

        Assert.Equal((built, GameState.NoInTheGame), (game.Puzzle.PlayingLevelId, game.Puzzle.CurGameState));
        Assert.Equal("0", game.KeyValue(G.SKIN_LEVEL_COUNT));
    }

    /// <summary>
    /// Ten triples allow 2 to 10 patterns. Level 59, a disabled host or a weight that is no number
    /// keeps the level's own 2, and the largest integer ends at 10 without overflowing.
    /// </summary>
    [Theory]
    [InlineData(59, "true", "0", 2)]
    [InlineData(60, "false", "0", 2)]
    [InlineData(60, "true", "0", 5)]
    [InlineData(60, "true", "-9", 3)]
    [InlineData(60, "true", "2147483647", 10)]
    [InlineData(60, "true", "hard", 2)]
    public void FromLevelSixtyTheHostChoosesAmongThePossibleCounts(int level, string enabled, string weight, int patterns)
    {
        var thirtyTiles = Sketch.Level([.. Enumerable.Repeat("? ? ? ? ? / ? ? ? ? ?", 3)]).WithPatterns(2);
        using var game = PuzzleRig.Start(Save.Reaching(level).WithLevel(thirtyTiles));
        // Must be in place before the level is opened, as the host is asked during the deal.
        game.Session.App.Set<INativeHost>(new AdaptiveHost(game.Session.Host, enabled, weight));

        Assert.Equal(patterns, game.OpenLevel().Board.Distinct().Count());
    }

    [Fact]
    public void ALevelThatCannotBeDealtSendsThePlayerHomeWithoutCostingALife()
    {
        // Four tiles cannot form triples, so the deal is refused.
        using var game = PuzzleRig.Play("? ? ? ?").Until(E_UIType.ShowTipUI);

        Assert.Equal([E_UIType.ShowTipUI, E_UIType.NewMainUI], game.Windows);
        Assert.Contains("Level 2 cannot be played: its 4 tiles do not make triples.", game.Log.Errors);
        Assert.Equal(5, game.Lives);
    }

    [Fact]
    public void TheTutorialAllowsOnlyItsOwnTripleAlsoAfterARestartAndAViewSwitch()
    {
        using var game = PuzzleRig.Start(Save.New).Until(E_UIType.GuideUI).Back().Call(puzzle => puzzle.ContinueGame());
        // Tile 6 is the first P on the board, and the hand has to point at it.
        Assert.Equal(game.Puzzle.CurLevelAllBlocks[6], GameMgr.TileAt(Hand()));
        Assert.Equal("UFFFUUPPP", game.Board);
        // The tap on tile 0, a U, has no effect; only the P reaches the row.
        Assert.Equal("P", game.Tap(game.Puzzle.CurLevelAllBlocks[0]).Tap("P").Row);

        game.Open(E_UIType.FailedUI).Call(puzzle => puzzle.RestartGame()).Tap("P").UntilBoardRests();
        game.Do(() => AdapteMgr.Instance.ChangeMapState(false));
        // The view switch moves the tiles on screen, so the hand is placed again before its
        // position is used for clicks.
        game.Call(puzzle => puzzle.SetGuildHandPos()).Call(puzzle => puzzle.ShowGuildHand());
        // Hand() is evaluated anew for the second click, after the first tile has gone, so it
        // follows the hand to the next tile.
        game.Click(Hand()).UntilBoardRests().Click(Hand()).UntilBoardRests();

        Assert.Equal(("", false), (game.Row, game.Puzzle.Node.GetAll<GuideHand>().Single().Node.Active));
        game.Tap("UUUFFF").Until(E_UIType.SuccessUI);

        // Looks for exactly one active hand and throws when there is none, so a missing hand fails
        // the test at once.
        Vector2 Hand() =>
            Camera.Main.WorldToScreen(game.Puzzle.Node.GetAll<GuideHand>().Single(hand => hand.Node.Active).Node.WorldPosition);
    }

    [Fact]
    public void LivesFollowTheClockUnderAnyWindowAndNeverPassFive()
    {
        using var game = PuzzleRig.Play(FiveTriples).Call(puzzle => puzzle.MinusLove()).Call(puzzle => puzzle.MinusLove());

        game.Open(E_UIType.PauseUI).MoveClock(TimeSpan.FromSeconds(610));
        // Two lives were spent, leaving 3. A life takes 600 seconds, so 610 give one back and
        // leave 590 of the next.
        Assert.Equal((4, 590), (GameMgr.LoveCount, game.Puzzle.m_RestoreLoveTimer));
        game.Call(puzzle => puzzle.AddFiveLove()).MoveClock(TimeSpan.FromSeconds(590)).Wait(2);
        Assert.Equal(5, GameMgr.LoveCount);

        game.Call(puzzle => puzzle.UseUnlimitLoveProp()).Call(puzzle => puzzle.MinusLove()).Wait(3);
        // Three of the 1,800 unlimited seconds have passed. The count still drops to 4 during that
        // time.
        Assert.Equal((true, 1797, 4), (game.Puzzle.m_bIsUnlimit, game.Puzzle.m_UnlimitLoveTimer, GameMgr.LoveCount));
        game.MoveClock(TimeSpan.FromSeconds(1797));
        // The same 1,797 seconds that end the unlimited time are more than enough to restore the
        // missing life.
        Assert.Equal((false, 5), (game.Puzzle.m_bIsUnlimit, GameMgr.LoveCount));
    }

    /// <summary>
    /// Wraps the real host and answers only the two difficulty codes itself; other calls go
    /// through, so the rest of the game runs as usual.
    /// </summary>
    private sealed class AdaptiveHost(INativeHost host, string enabled, string weight) : INativeHost
    {
        public string Invoke(int code, string text) => code switch
        {
            VoCode.AILV_ENABLE => enabled,
            VoCode.AILV_GET_DIF => weight,
            _ => host.Invoke(code, text),
        };
    }
}
