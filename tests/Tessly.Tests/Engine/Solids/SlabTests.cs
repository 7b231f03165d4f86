/*
 * Checks the drawing of slabs and overlapping shapes by rendering the stage and reading single
 * pixels back. The class derives from Rig, so each test adds nodes to the scene root of its own
 * game. HueAt paints a fresh picture on every call and names the strongest colour at a world
 * point, while the sprite test counts cached sprites instead.
 */
using SkiaSharp;

namespace Tessly.Tests;

public sealed class SlabTests : Rig
{
    /// <summary>
    /// Pictures are taken at a fifth of the stage size. HueAt must divide its screen point by the
    /// same number, or it reads the wrong pixel.
    /// </summary>
    private const int Shrink = 5;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly SlabLook _look = new(Red, Blue);

    [Fact]
    public void ShowsItsFrontOrItsBackAndALipBelowEither()
    {
        var slab = Scenes.Root.AddChild(NewSlab()).Scaled(6);
        // The face spans 0.8 × 6 = 4.8 units, thus 2.4 from its centre: 1.5 falls on it and 2.9
        // beyond it, on the lip. The lip has the colour of the side that faces away.
        Assert.Equal(("red", "blue"), (HueAt(0, -1.5f), HueAt(0, -2.9f)));

        slab.Node.LocalAngles = new Vector3(0, 180, 0);
        Assert.Equal(("blue", "red"), (HueAt(0, -1.5f), HueAt(0, -2.9f)));

        slab.Node.Tint = Green;
        Assert.Equal("green", HueAt(0, 1.5f));
    }

    [Fact]
    public void ABoardSharesOneSpriteAndNeitherTurningNorPoppingAddsAny()
    {
        var board = Scenes.Root.AddChild(new Node { LocalAngles = new Vector3(30, 0, 45), Scale = 3 });
        var slabs = Enumerable.Range(0, 20).Select(i => board.AddChild(NewSlab().At(i * 0.13f, i * -0.07f))).ToList();
        for (int frame = 0; frame < 12; frame++)
        {
            slabs[0].Node.LocalAngles = new Vector3(0, frame * 15, 0);
            slabs[1].Node.Scale = 1 - (frame * 0.04f);
            slabs[2].Node.AnchoredPosition += new Vector2(0.033f);
            Paint().Dispose();
        }

        // Read straight after the last moving frame: slabs that turn, shrink or shift must make do
        // with the shared sprite while they change.
        Assert.Equal(1, SlabSprites.Current.Count);

        // Once they hold still, the turned and the shrunk slab get sharp sprites of their own.
        Paint().Dispose();
        // The shared sprite plus one each for the turned and the shrunk slab. The shifted one
        // keeps sharing, as its shape is unchanged.
        Assert.Equal(3, SlabSprites.Current.Count);
    }

    [Fact]
    public void AnOverhangCoversTheNeighboursOfItsLayerButNotTheLayerAbove()
    {
        var rope = Ui.Shape(Green).Sized(6, 1).Having(new Overhang());
        var above = Ui.Shape(Blue).Sized(1).Set(piece => piece.Node.LocalPosition = new Vector3(2, 0, -1));
        // The blue piece comes first among its siblings, so only its depth of -1 can put it over
        // the rope. The red shape comes after the rope's carrier, so only the overhang lets the
        // rope cover it.
        var board = Ui.Group("Board", above, Ui.Group("Carrier", rope), Ui.Shape(Red).Sized(6));
        Scenes.Root.AddChild(board.Having(new Canvas { SortsByDepth = true }));

        Assert.Equal(("green", "blue", "red"), (HueAt(0, 0), HueAt(2, 0), HueAt(0, 2)));
    }

    private static SKBitmap Paint() =>
        SKBitmap.Decode(Renderer.Screenshot((int)Stage.Size.X / Shrink, (int)Stage.Size.Y / Shrink));

    private string HueAt(float worldX, float worldY)
    {
        using var picture = Paint();
        // Painting comes first so that an error logged while drawing fails the test here, not as a
        // puzzling colour.
        Log.ThrowIfFaulted();
        var point = Camera.Main.WorldToScreen(new Vector3(worldX, -worldY, 0)) / Shrink;
        var pixel = picture.GetPixel((int)point.X, (int)point.Y);
        (byte Level, string Hue)[] channels = [(0, "black"), (pixel.Red, "red"), (pixel.Green, "green"), (pixel.Blue, "blue")];
        // MaxBy keeps the first of equal levels, so "black" wins only when the three channels are
        // all zero.
        return channels.MaxBy(channel => channel.Level).Hue;
    }

    private Slab NewSlab() => new Node().Add(new Slab(_look, 0.4f)).Sized(0.8f);
}
