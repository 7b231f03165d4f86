/*
 * Paints small scenes off screen and checks the result by single pixels, by counts of a colour, or
 * by whole pictures. Paint runs a frame and takes a screenshot at 108 by 192, a tenth of the
 * stage's size, so the middle is at (54, 96). The last two tests keep one Renderer over many
 * frames and compare what it shows with a fresh screenshot, to prove that reusing earlier painting
 * changes nothing visible. The witnesses paint nothing and only record that they were asked to.
 */
using SkiaSharp;

namespace Tessly.Tests;

public sealed class RendererTests
{
    /// <summary>
    /// This green at full strength is what Skia calls Lime; its own Green is darker.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    private readonly Rig _rig = new();

    [Fact]
    public void OnlyBackdropsReachTheSidesOfAWideWindow()
    {
        Rig.Show(Ui.Shape(Green).Set(backdrop => backdrop.Bleeds = true));
        Rig.Show(Ui.Shape(Red).Sized(9000));

        using var picture = Paint(400, 192);

        // In a picture 400 wide and 192 high the stage takes the middle 108 columns, 146 to 254.
        // The red shape is far wider than that but is cut at the stage, so column 140 shows the
        // backdrop.
        Assert.Equal(SKColors.Red, picture.GetPixel(200, 96));
        Assert.Equal(SKColors.Lime, picture.GetPixel(140, 96));
    }

    [Fact]
    public void OnATiltedBoardAHigherLayerCoversANearerPieceOfALowerOne()
    {
        // Green is added last, so order among siblings alone would put it on top. Both pieces
        // reach over the middle, where the depth has to decide for red.
        var board = Ui.Group("Board", Piece(Red, y: 3, z: -0.4f), Piece(Green, y: -3, z: 0))
            .Having(new Canvas { SortsByDepth = true });
        Scenes.Root.AddChild(board).LocalAngles = new Vector3(30, 0, 0);

        using var picture = Paint(108, 192);

        Assert.Equal(SKColors.Red, picture.GetPixel(54, 96));

        static Shape Piece(Color color, float y, float z) =>
            Ui.Shape(color).Sized(10).Set(piece => piece.Node.LocalPosition = new Vector3(0, y, z));
    }

    /// <summary>
    /// The square covers columns 34 to 74 and rows 76 to 116. Each point lies in the quarter that
    /// its mode fills first: clockwise starts at the top and goes right, anticlockwise goes left.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 40, 96)]
    [InlineData(FillMode.FromBottom, 54, 110)]
    [InlineData(FillMode.Clockwise, 68, 82)]
    [InlineData(FillMode.Anticlockwise, 40, 82)]
    public void AQuarterFillShowsOnlyItsOwnQuarter(FillMode mode, int x, int y)
    {
        Rig.Show(Ui.Shape(Red).Sized(400).Set(shape => (shape.FillMode, shape.Fill) = (mode, 0.25f)));

        using var picture = Paint(108, 192);

        Assert.Equal(SKColors.Red, picture.GetPixel(x, y));
        // The point opposite, mirrored through the middle, must still show the black background.
        Assert.Equal(SKColors.Black, picture.GetPixel(108 - x, 192 - y));
    }

    [Fact]
    public void OpacityAndGreyAreHandedDownToPicturesAndShapes()
    {
        var group = Ui.Group("Group", Ui.Shape(Red).Sized(300).At(-300, 0), Kit.Icon(Icons.Life, 400).At(300, 0));
        Rig.Show(group.Faded(0.5f)).Filter = Filter.Grey;

        using var picture = Paint(108, 192);

        // Red weighs 0.299 in a grey, which makes 76 of 255, and half opacity over black leaves
        // about 38.
        Assert.True(picture.GetPixel(24, 96) is { Red: > 35 and < 42 } square && square.Red == square.Green);
        Assert.True(picture.GetPixel(84, 96) is { Red: > 20 and < 128 } heart && heart.Red == heart.Blue);
    }

    /// <summary>
    /// A height of 0 sets no limit, and the text then has to shrink onto a single line no higher
    /// than its size of 60. With 130 it may wrap. The last text has no spaces to break at, and its
    /// colour markup must not get in the way.
    /// </summary>
    [Theory]
    [InlineData("A few words that cannot possibly fit on one line", 400, 0)]
    [InlineData("A few words that cannot possibly fit on one line", 400, 130)]
    [InlineData("没有空格的句子也要<color=#ff0000>换行</color>，并且缩小到放得下。", 300, 130)]
    public void TextShrinksAndWrapsToStayInItsBox(string text, float width, float height)
    {
        var label = Kit.Text(text, 60).Sized(width, height);

        Assert.InRange(label.TextSize.X, width * 0.7f, width);
        Assert.InRange(label.TextSize.Y, height * 0.6f, height > 0 ? height : 60);
    }

    /// <summary>
    /// The backdrop in front may save the work behind it only if it hides everything: not when it
    /// is faded to 0.9, nor when its picture is itself see-through.
    /// </summary>
    [Theory]
    [InlineData(HomeScene.Backdrop, 1, false)]
    [InlineData("Town/Ground", 1, false)]
    [InlineData(HomeScene.Backdrop, 0.9f, true)]
    [InlineData("Kit/Glow", 1, true)]
    public void OnlyASolidBackdropSparesPaintingWhatLiesBehindIt(string picture, float opacity, bool isPainted)
    {
        var behind = Rig.Show(new Node("Behind").Add(new Witness()));
        Rig.Show(Ui.Backdrop(picture).Faded(opacity), order: 1);

        // Only the act of painting matters here, so the picture is thrown away.
        Paint(108, 192).Dispose();

        Assert.Equal(isPainted, behind.WasPainted);
    }

    [Fact]
    public void AnOutlinedLabelFollowsItsTextAndColourAndOutlivesItsCopy()
    {
        var label = Rig.Show(Kit.Label("I", 900).Tinted(Red));
        int narrow = Pixels(SKColors.Red);

        label.Text = "III";
        // Three letters show about three times the ink of one. Only pixels of the pure colour are
        // counted, so the blended ones at the edges leave some play.
        Assert.InRange(Pixels(SKColors.Red), narrow * 2.5, narrow * 3.5);
        label.Color = Green;
        Assert.Equal(0, Pixels(SKColors.Red));

        int wide = Pixels(SKColors.Lime);
        // The copy looks the same as the label; destroying it must not take away anything that the
        // label still paints with.
        Rig.Show(label.Node.CopyLook()).Destroy();
        Assert.Equal(wide, Pixels(SKColors.Lime));
        // Had nothing been painted at all, the counts of zero would have passed the checks above.
        Assert.True(wide > narrow && narrow > 0);

        int Pixels(SKColor color)
        {
            using var picture = Paint(108, 192);
            return picture.Pixels.Count(color.Equals);
        }
    }

    /// <summary>
    /// The kept renderer draws frame after frame on the same surface while a fresh screenshot
    /// serves as the measure. The witness counts how often it is painted, which tells a reused
    /// picture from a new painting even though both look alike.
    /// </summary>
    [Fact]
    public void AStillPictureOfWhatRestsLooksLikeAFreshPaintingAndFollowsEachChange()
    {
        Rig.Show(Ui.Backdrop(HomeScene.Backdrop));
        var witness = Rig.Show(new Node("Witness").Add(new StillWitness()));
        var blinker = Rig.Show(Ui.Shape(Red).Sized(100).At(-400, -800));
        var square = Rig.Show(Ui.Shape(Red).Sized(300).At(-50, 100));
        var label = Rig.Show(Kit.Label("Still", 120).Tinted(Green).At(0, -300));
        var icon = Rig.Show(Kit.Icon(Icons.Life, 400).At(200, 0));
        using var kept = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));

        // Several frames at rest give the kept renderer time to start reusing its picture before
        // the count begins.
        Assert.All(Enumerable.Range(0, 4), _ => AssertLikeFresh());
        // The fresh painting paints the witness; the kept one shows it from its picture, and the blinker over that.
        int paintings = witness.Paintings;
        AssertLikeFresh();
        Assert.Equal(paintings + 1, witness.Paintings);

        // The tint on the witness's parent has to stay last, because the final check looks only at
        // the paintings since the last change.
        Action[] changes =
        [
            () => square.Node.LocalPosition += new Vector3(40, 0, 0),
            () => square.Color = Green,
            () => label.Text = "Moved",
            () => icon.Node.Active = false,
            () => witness.Node.Parent!.Tint = Red,
        ];
        foreach (var change in changes)
        {
            paintings = witness.Paintings;
            change();
            Assert.All(Enumerable.Range(0, 4), _ => AssertLikeFresh());
        }

        // Four of these come from the fresh screenshots, so a fifth shows that the kept renderer
        // noticed the tint and painted the witness again.
        Assert.True(witness.Paintings > paintings + 4);

        void AssertLikeFresh()
        {
            // The blinker changes colour each time, so there is always something to paint over the
            // picture at rest.
            blinker.Color = blinker.Color == Red ? Green : Red;
            _rig.Frames();
            kept.Render(surface, new Viewport(new Vector2(108, 192), Stage.Size));
            using var shown = SKBitmap.FromImage(surface.Snapshot());
            using var fresh = SKBitmap.Decode(Renderer.Screenshot(108, 192));
            Assert.Equal(fresh.Pixels, shown.Pixels);
        }
    }

    [Fact]
    public void APictureMendedFrameAfterFrameStaysLikeAFreshPainting()
    {
        // A pile of overlapping pieces, a few of which move, change colour, come, go or change places each frame, while
        // others keep moving throughout, as on a board in play.
        Rig.Show(Ui.Backdrop(HomeScene.Backdrop));
        // The fixed seed makes the changes the same in each run, so a failing frame can be reached
        // again.
        var random = new Random(5);
        var pile = Ui.Group("Pile");
        Rig.Show(new Node("Holder").With(pile));
        var pieces = Enumerable.Range(0, 30).Select(i => pile.AddChild(Ui.Shape(i % 3 == 0 ? Red : Green, 20)
            .Sized(random.Next(80, 260)).At(random.Next(-450, 450), random.Next(-900, 900)))).ToList();
        var restless = Rig.Show(Kit.Icon(Icons.Life, 200));
        var spark = Rig.Show(Ui.Shape(Red).Sized(60));
        using var kept = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));

        for (int frame = 0; frame < 150; frame++)
        {
            // Twenty frames with a change are followed by twenty in which the pile rests, so that
            // both the mending of a picture and its reuse are exercised.
            if (frame % 40 < 20)
            {
                var piece = pieces[random.Next(pieces.Count)];
                Action change = random.Next(5) switch
                {
                    0 => () => piece.Node.LocalPosition += new Vector3(random.Next(-60, 60), random.Next(-60, 60), 0),
                    1 => () => piece.Color = piece.Color == Red ? Green : Red,
                    2 => () => piece.Node.Active = !piece.Node.Active,
                    3 => () => piece.Node.SiblingIndex = random.Next(pieces.Count),
                    _ => () => piece.Node.Scale *= 1.1f,
                };
                change();
            }

            restless.Node.LocalAngles = new Vector3(0, 0, frame * 7);
            // The spark climbs 10 units a frame from -900 while it sways, and so crosses the pile
            // at ever new places.
            spark.Node.LocalPosition = new Vector3(MathF.Sin(frame * 0.1f) * 400, frame * 10 % 1800 - 900, 0);
            _rig.Frames();
            kept.Render(surface, new Viewport(new Vector2(108, 192), Stage.Size));
            using var shown = SKBitmap.FromImage(surface.Snapshot());
            using var fresh = SKBitmap.Decode(Renderer.Screenshot(108, 192));
            // Where a patch cuts a smooth edge or a scaled picture, a few pixels may come out a shade apart; a piece that was
            // left standing, or missed, is red for green.
            var (painted, mended) = (fresh.Pixels, shown.Pixels);
            int[] apart = [.. Enumerable.Range(0, painted.Length).Select(i => Distance(painted[i], mended[i])).Where(distance => distance > 3)];
            // A picture has 20,736 pixels, so at most 206 may be off by more than 3, and none by
            // 64 or more. Red left for green differs by 255 and fails with a single pixel.
            Assert.True(apart.Length < painted.Length / 100 && apart.All(distance => distance < 64), $"{apart.Length} pixels differ from a fresh painting in frame {frame}.");
        }
    }

    /// <summary>
    /// The largest difference in any one channel. Bytes are subtracted as integers, so a negative
    /// result is kept and Abs can turn it.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>
    /// Runs a frame first, so that the screenshot shows the scene as it now stands. An error logged
    /// on the way is thrown here instead of passing for a wrong pixel. The caller disposes the
    /// picture.
    /// </summary>
    private SKBitmap Paint(int width, int height)
    {
        _rig.Frames();
        var picture = SKBitmap.Decode(Renderer.Screenshot(width, height));
        _rig.Log.ThrowIfFaulted();
        return picture;
    }

    private sealed class StillWitness : Graphic
    {
        public int Paintings { get; private set; }

        /// <summary>
        /// The number stays the same from frame to frame, so the witness itself never gives a
        /// reason to be painted again.
        /// </summary>
        protected override long? LookNumber => 1;

        protected override void Paint(Painter painter) => Paintings++;
    }

    private sealed class Witness : Graphic
    {
        public bool WasPainted { get; private set; }

        protected override void Paint(Painter painter) => WasPainted = true;
    }
}
