/*
 * Checks what the player sees of the board: skin pictures, the dimming of covered tiles and how
 * well faces can be told apart. The first tests play a real game through PuzzleRig and read
 * picture paths and tints from its nodes. The outline tests use FaceOutlineCheck, once on the
 * game's own faces and once on simple shapes drawn here, which show that the measure itself
 * separates what it should.
 */
using SkiaSharp;

namespace Tessly.Tests;

public sealed class BoardLookTests
{
    [Fact]
    public void AChangeOfSkinReachesEverythingAndAStoredSkinIsWornAtTheStart()
    {
        // One B goes to the row so that the skin change has to reach three places: the board, the
        // row and the picture on the special slot.
        using var game = PuzzleRig.Play(Sketch.Level("A A A B B B").WithSlots("0000003")).Tap("B").UntilBoardRests();

        game.Call(puzzle =>
        {
            // The two puzzle calls below take no skin as an argument, so the choice is stored
            // before them. The event then carries it to the listeners.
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

        // The list is copied first because each tap takes a tile out of CurLevelAllBlocks, which
        // would break a running enumeration.
        foreach (var tile in game.Puzzle.CurLevelAllBlocks.Where(tile => tile.Cell.Layer == 1).ToList())
            game.Tap(tile);

        game.Wait(0.2);
        Assert.Equal(Color.White, covered.Node.Tint);
    }

    [Fact]
    public void EveryFaceOfEachSkinHasAnOutlineOfItsOwn()
    {
        using var game = Driver.Start(Save.AtLevel(2));

        Assert.Empty(new FaceOutlineCheck().Problems(game));
    }

    /// <summary>Colour counts for nothing here: only where the picture is solid.</summary>
    [Theory]
    [InlineData("disc", "disc in another colour", false)]
    [InlineData("disc", "disc a little smaller", false)]
    [InlineData("disc", "star", true)]
    [InlineData("disc", "disc with horns", true)]
    [InlineData("disc", "tall oval", true)]
    public void OutlinesAreApartOnlyWhereTheirShapesDiffer(string one, string other, bool apart)
    {
        var (first, second) = (FaceOutlineCheck.Outline.Of(Drawn(one)), FaceOutlineCheck.Outline.Of(Drawn(other)));

        Assert.Equal(apart, first.Apart(second) >= FaceOutlineCheck.LeastApart);
    }

    /// <summary>A shape in a picture of a face's size, as an SVG path in a square of 100.</summary>
    private static byte[] Drawn(string shape)
    {
        // A name that is not listed draws the plain disc of radius 46. That is how "disc in
        // another colour" gets the same shape as "disc", while the smaller one has radius 44.
        string path = shape switch
        {
            "star" => "M50 2L61 36H97L68 57L79 92L50 71L21 92L32 57L3 36H39Z",
            "tall oval" => "M50 3A25 47 0 1 1 50 97A25 47 0 1 1 50 3Z",
            "disc with horns" => "M50 18A40 40 0 1 1 50 98A40 40 0 1 1 50 18ZM8 2L34 24L16 40ZM92 2L66 24L84 40Z",
            "disc a little smaller" => "M50 6A44 44 0 1 1 50 94A44 44 0 1 1 50 6Z",
            _ => "M50 4A46 46 0 1 1 50 96A46 46 0 1 1 50 4Z",
        };
        using var surface = SKSurface.Create(new SKImageInfo(192, 192));
        using var outline = SKPath.ParseSvgPathData(path);
        var colour = shape.Contains("colour") ? SKColors.Navy : SKColors.Gold;
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        // The paths are drawn in a square of 100, and 100 × 1.92 fills the 192 pixels.
        surface.Canvas.Scale(1.92f);
        surface.Canvas.DrawPath(outline, paint);
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static string? FaceOf(Block tile) => tile.Node.GetAll<Slab>().First().Face?.Path;

    /// <summary>
    /// The theme counts only while it is running, so a picture left on a stopped one reads as null,
    /// as the emoji skin expects.
    /// </summary>
    private static (string? Backdrop, string? Theme) Scenery(Driver game) =>
        (game.Puzzle.GameBigBg.Scenery.Picture, game.Puzzle.m_ThemeBgObj.IsRunning ? game.Puzzle.m_ThemeBgObj.Picture : null);
}
