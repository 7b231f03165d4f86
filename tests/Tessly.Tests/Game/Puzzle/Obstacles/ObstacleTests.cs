/*
 * Plays small boards on which one or two tiles or slots carry an obstacle, and follows each
 * obstacle through picks, props, undo, view switches and retries. A suffix in the sketch gives a
 * tile its obstacle, and the slots string sets those of the row. Most results are read from Row,
 * which writes the slots from the left, with _ for an open empty slot, # for a blocked one and a
 * small letter for a chained tile. Trailing open slots are left out.
 */
namespace Tessly.Tests;

public sealed class ObstacleTests
{
    [Fact]
    public void AFaceDownTileTurnsAndADoorSwingsWhenUncovered()
    {
        using var game = PuzzleRig.Play("Af Ad . Ao .", "B . . B", "B");
        var (faceDown, shut, open) = (game.Tile(0), game.Tile(1), game.Tile(3));

        // Three B tiles are peeled off in turn. A free door swings at each pick that is taken,
        // including the one that uncovers it: the open door shuts at the second pick, opens at the
        // third and lets its tile go at the fourth. The tap on it while shut is refused, so it
        // swings nothing.
        game.Tap(game.Tile(0, layer: 2));
        Assert.Equal((true, true, false), (faceDown.IsFaceDown, shut.IsDoorShut, open.IsDoorShut));
        game.Tap(game.Tile(3, layer: 1));
        Assert.Equal((true, true, true), (faceDown.IsFaceDown, shut.IsDoorShut, open.IsDoorShut));
        Assert.Equal("BB", game.Tap(open).Row);
        game.Tap(game.Tile(0, layer: 1));
        Assert.Equal((false, false, false), (faceDown.IsFaceDown, shut.IsDoorShut, open.IsDoorShut));
        Assert.Equal("A", game.UntilBoardRests().Tap(open).Row);
        Assert.True(shut.IsDoorShut);
    }

    [Fact]
    public void GlueHoldsWhileASideIsTouchedAndLetsGoWhenAPropTakesTheNeighbour()
    {
        using var game = PuzzleRig.Play("A . A . / . Ag B B / . . . B");
        var glued = game.Tile(1, 1);
        var strip = glued.Node.Get<TileView>()!.StickLeft;

        Assert.Equal(("", true), (game.Tap(glued).Row, strip.Active));
        // The hint takes the three B tiles, one of which touches the glued tile's side. The A
        // tiles touch it only at the corners and do not hold it.
        game.Call(puzzle => puzzle.HintClearThreeBlock()).UntilBoardRests();
        Assert.False(strip.Active);
        Assert.Equal("A", game.Tap(glued).Row);
    }

    [Fact]
    public void AStopwatchCountsOnlyWhileFreeAndThenThrowsItsTileInFirst()
    {
        using var game = PuzzleRig.Play("At1 . B B B / A A C C C / . . . . .", "D . . . . / . . . . . / D D . . .");
        var watch = game.Tile(0);

        // The D that lay on the stopwatch has just been picked, and that pick does not count. Nor
        // does picking and undoing the stopwatch's own tile. The count starts with the next B, and
        // at the C after it the A enters the row ahead of the tapped tile.
        Assert.Equal(1, game.Tap("BD").Tile(0).ObstacleId);
        game.Tap(watch).Call(puzzle => puzzle.BlockGoBackToMap()).UntilBoardRests();
        Assert.Equal((1, true), (watch.ObstacleId, watch.CurObstacle!.Active));
        Assert.Equal("BBD", game.Tap("B").Row);
        Assert.Equal("BBDAC", game.Tap("C").Row);
    }

    [Fact]
    public void AStopwatchThatIsUndoneAfterAViewSwitchIsPosedLikeTheOthers()
    {
        using var game = PuzzleRig.Play("At5 At5 A").Tap("A").UntilBoardRests();

        // The view switches while a picked tile is in the row, so the undo has to pose its
        // stopwatch for the new view. A tile that stayed on the board gives the pose to match.
        game.Do(() => AdapteMgr.Instance.ChangeMapState(false)).Call(puzzle => puzzle.BlockGoBackToMap()).UntilBoardRests();

        Assert.Equal(game.Tile(1).CurObstacle!.LocalRotation, game.Tile(0).CurObstacle!.LocalRotation);
    }

    [Fact]
    public void AChainLosesALinkForEachTripleAndItsTileThenMatches()
    {
        using var game = PuzzleRig.Play("Ac2 B C D / A B C D / A B C D");

        // The chain has two links. Clearing BBB removes one, so AAa stays although three A tiles
        // lie together. Clearing CCC removes the second and the three clear as well.
        Assert.Equal("AAa", game.Tap("aAABBB").UntilBoardRests().Row);
        Assert.Equal("", game.Tap("CCC").UntilBoardRests().Row);
    }

    [Fact]
    public void TwoDropsThatWaitForOneLinkTakeOnlyThatLink()
    {
        using var game = PuzzleRig.Play("Ac1 B / A B / A B");

        // Call runs a frame after each action, so the second lightning starts while the first is
        // still under way. Both find the same single link, and the count has to end at 0, not
        // below.
        game.Tap("a").Call(puzzle => puzzle.LightningPropEvent(false)).Call(puzzle => puzzle.LightningPropEvent(false)).Wait(2);

        Assert.Equal(("A", 0), (game.Row, game.Puzzle.CurLvCollectedBlocks[0].ObstacleId));
    }

    [Fact]
    public void ARopedPairGoesAndComesBackTogetherAndNeedsTwoOfSevenSlots()
    {
        using var game = PuzzleRig.Play("A- B C D E / A B C D E / A B C D E");
        var shakes = game.Record(E_EventId.ContainerShake_GameUI);

        Assert.Equal("BA", game.Tap(game.Tile(0)).Row);
        Assert.Equal("", game.Call(puzzle => puzzle.BlockGoBackToMap()).UntilBoardRests().Row);
        Assert.True(game.Tile(1).CurObstacle!.Active);

        // Six of the seven slots are taken, so one is left for a pair that needs two. Raising the
        // maximum does not help, and the pair is refused whole instead of being split.
        game.Call(puzzle => puzzle.AddMaxBlockCount()).Tap("CCDDEE").Tap(game.Tile(1));
        Assert.Equal("CCDDEE", game.Row);
        Assert.Equal(["Not enough space"], shakes);
    }

    [Fact]
    public void UndoingARopeLeavesAPartnerThatIsAlreadyClearing()
    {
        using var game = PuzzleRig.Play("B B A- B / A A . .");

        // Picking A brings its partner B along, which completes BBB. The undo comes while those
        // three are clearing, so only A returns, and the board can still be won.
        game.Tap("BBA").Call(puzzle => puzzle.BlockGoBackToMap()).UntilBoardRests();

        Assert.Equal(("", "AAA"), (game.Row, game.Board));
        game.Tap("AAA").Until(E_UIType.SuccessUI);
    }

    [Fact]
    public void IceMeltsFromTheRightAndComesBackWithARetryButNotWithAViewSwitch()
    {
        using var game = PuzzleRig.Play(Sketch.Level("A B C D / A B C D / A B C D").WithSlots("0100021"));

        // The first triple melts slot 6 and the second melts slot 1, while slot 5, marked 2, stays
        // blocked through both. The view switch in between must not put the melted ice back, but
        // the retry must.
        Assert.Equal("B#B__#", game.Tap("AAABB").UntilBoardRests().Row);
        Assert.Equal("B#B__#", game.Do(() => AdapteMgr.Instance.ChangeMapState(false)).Row);
        Assert.Equal("_____#", game.Call(puzzle => puzzle.LightningPropEvent(false)).UntilBoardRests().Row);
        Assert.Equal("_#___##", game.Open(E_UIType.FailedUI).Call(puzzle => puzzle.RestartGame()).Row);
    }

    [Fact]
    public void ASpecialSlotOpensForItsPatternWhoseTilesStayOnScreen()
    {
        using var game = PuzzleRig.Play(Sketch.Level("A B / A B / A B").WithSlots("0000003"));

        Assert.Equal("B_____#", game.Tap("B").Row);
        // The special pattern is A, so the last slot opens for it. Both A tiles keep to slots 5
        // and 6 instead of moving up beside B.
        Assert.Equal("B____AA", game.Tap("AA").Row);
    }

    [Fact]
    public void EachKindIsIntroducedOnceInTheOrderMet()
    {
        using var game = PuzzleRig.Play(Sketch.Level("?t3 ?t4 ?o / ?d ? ?").WithSlots("1"));

        game.Call(puzzle => puzzle.BackToMenu()).OpenLevel();

        Assert.Equal([GuideElementType.CLOCK, GuideElementType.DOOR, GuideElementType.ICE], game.Guides);
    }

    [Fact]
    public void ABirdIsFreedByItsNeighboursCountedOnceAndNeverPlacedAgain()
    {
        using var game = PuzzleRig.Play("A A A / B B B / . . .", ". C . / . @ C / C . .");
        var landings = game.Record(E_EventId.UpdateUI_Common);

        // With one C gone the bird still covers the B below it. Once the others are picked it is
        // counted and uncovers that B at once, before it has landed.
        game.Tap(game.Tile(1, 0, 1));
        Assert.Equal((0, true), (DataMgr.Instance.GetBirdCount(), game.Tile(1, 1).IsBeCovered));
        game.Tap(game.Tile(2, 1, 1)).Frames().Tap("C");
        Assert.Equal((1, false), (DataMgr.Instance.GetBirdCount(), game.Tile(1, 1).IsBeCovered));

        // A restart lands a bird that is still in the air.
        game.Wait(1).Call(puzzle => puzzle.StartGame(2, StartGameType.Retry)).Wait(3);
        Assert.Equal((1, 1), (DataMgr.Instance.GetBirdCount(), landings.Count));
        Assert.DoesNotContain(game.Puzzle.BlockMap.GetAll<Bird>(), bird => bird.Node.Active);
    }
}
