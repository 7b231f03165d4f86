namespace Tessly.Tests;

public sealed class BoardLookTests
{
    [Fact]
    public void AChangeOfSkinReachesEverythingAndAStoredSkinIsWornAtTheStart()
    {
        using var game = PuzzleRig.Play(Sketch.Level("A A A B B B").WithSlots("0000003")).Tap("B").UntilBoardRests();

        game.Call(puzzle =>
        {
            DataMgr.Instance.SetBlockSkinType((int)SkinType.poker);
            puzzle.ChangeBlockSkin();
            puzzle.UpdateBlockMaterialTexutre();
            E_EventId.ChangeSkinEvent.Fire(SkinType.poker);
        });

        Assert.Equal("Textures/BlockSkin/Poker/0", FaceOf(game.Tile(0)));
        Assert.Equal("Textures/BlockSkin/Poker/1", FaceOf(game.Puzzle.CurLvCollectedBlocks[0]));
        Assert.Equal("Textures/BlockSkin/Poker/0", Scenes.Root.GetAll<SpecialPattern>().Single().SpecialImgImage.Picture);
        Assert.Equal(("Textures/Background/Poker", "Textures/Theme/themebg_poke"), Scenery(game));

        using var later = PuzzleRig.Start(Save.Reaching(2).With(AppConst.BlockSkinType, (int)SkinType.food)).OpenLevel();
        Assert.Equal(("Textures/Background/Food", "Textures/Theme/themebg_food"), Scenery(later));
        later.Call(_ => DataMgr.Instance.SetBlockSkinType((int)SkinType.emoji));
        Assert.Null(Scenery(later).Theme);
    }

    [Fact]
    public void ACoveredTileIsDimAndBrightensWhenUncovered()
    {
        using var game = PuzzleRig.Play("A A . A", "A . . . A . A");
        var covered = game.Puzzle.CurLevelAllBlocks.First(tile => tile.IsBeCovered);
        Assert.True(covered.Node.Tint.R < 0.7f);

        foreach (var tile in game.Puzzle.CurLevelAllBlocks.Where(tile => tile.Cell.Layer == 1).ToList())
            game.Tap(tile);

        game.Wait(0.2);
        Assert.Equal(Color.White, covered.Node.Tint);
    }

    private static string? FaceOf(Block tile) => tile.Node.GetAll<Slab>().First().Face?.Path;

    private static (string? Backdrop, string? Theme) Scenery(Driver game) =>
        (game.Puzzle.GameBigBg.Scenery.Picture, game.Puzzle.m_ThemeBgObj.IsRunning ? game.Puzzle.m_ThemeBgObj.Picture : null);
}
