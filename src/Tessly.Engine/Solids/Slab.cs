using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// A thick, rounded, lit box in any pose: its node's rectangle, with the front towards -z. It is always one draw of a
/// sprite: a cached one while the slab keeps its pose, and one made for the frame while it turns.
/// </summary>
public sealed class Slab(SlabLook look, float thickness) : Graphic
{
    /// <summary>The share of its thickness that a slab shows below itself even when it is seen head-on.</summary>
    public const float HeadOnLip = 0.26f;

    /// <summary>Poses are rounded to this part of a pixel, so that the tiles of one board agree on theirs.</summary>
    private const float StepsPerPixel = 4;

    private const float MostEnlargement = 1.25f;

    /// <summary>How far, in device pixels, a turning slab may stray from the picture of a nearby pose that stands in for it.</summary>
    private const float MostStray = 1.5f;

    private SlabImage? _lastPainted;
    private SlabImage? _lastAtRest;
    private (SlabImage Image, SKImage Sprite)? _passing;
    private SKColorFilter? _lastShade;
    private LookStamp<(SlabLook, Sprite?, bool, Matrix4x4)> _look;

    public SlabLook Look { get; set; } = look;

    /// <summary>The picture on the front. It stays upright however the slab is turned.</summary>
    public Sprite? Face { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>A slab is seen from wherever its node stands in the world, not only in the plane of the screen.</summary>
    protected internal override long? LookNumber => _look.Of((Look, Face, CastsShadow, Node.ToWorld));

    /// <summary>
    /// A picture of the slab as it stands, for the caller to keep, and the device pixel of its upper left corner.
    /// </summary>
    public (SKImage Picture, SKPoint Corner) Snapshot(Viewport viewport)
    {
        var (image, origin) = Project(viewport);
        return (image.Bake(), new SKPoint(MathF.Round(origin.X) + image.Bounds.Left, MathF.Round(origin.Y) + image.Bounds.Top));
    }

    /// <summary>Room for a slab that is drawn from the picture of a smaller one at rest.</summary>
    protected internal override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport)
    {
        var (image, origin) = Project(viewport);
        var bounds = image.Bounds;
        float grow = (MathF.Max(bounds.Width, bounds.Height) * (MostEnlargement - 1)) + 2;
        return new SKRect(
            origin.X + bounds.Left - grow, origin.Y + bounds.Top - grow, origin.X + bounds.Right + grow, origin.Y + bounds.Bottom + grow);
    }

    protected override void OnDisable()
    {
        _lastPainted = _lastAtRest = null;
        ForgetPassing();
    }

    protected internal override void Paint(Painter painter)
    {
        var (image, origin) = Project(painter.Viewport);
        if (image.Width < 1)
            return;
        bool isAtRest = _lastPainted is not { } last || last == image;
        _lastPainted = image;
        var brush = painter.Tinted(Color);
        brush.IsAntialias = false;

        if (isAtRest)
        {
            // On whole pixels the sprite stays sharp.
            ForgetPassing();
            _lastAtRest = image;
            var sprite = SlabSprites.Current.Get(image, TakeSteadyShade(brush));
            Draw(painter.Canvas, brush, sprite, image.Bounds, Vector2.Round(origin), 1);
        }
        else if (_lastAtRest is { } rest && image.AtSizeOf(rest) is { } resting && image.Width <= MostEnlargement * rest.Width)
        {
            // A whole board may swell or shrink at once, and must not be painted afresh for that.
            var sprite = SlabSprites.Current.Get(resting, null);
            Draw(painter.Canvas, brush, sprite, resting.Bounds, origin, image.Width / rest.Width);
        }
        else
        {
            // A turn changes the pose a little each frame: the picture of a nearby pose, bent to fit, serves a while.
            if (_passing is not { } passing || image.BentFrom(passing.Image, MostStray) is not { } bend)
            {
                ForgetPassing();
                passing = (image, image.Bake());
                _passing = passing;
                bend = SKMatrix.Identity;
            }

            var at = Vector2.Round(origin);
            painter.Canvas.SetMatrix(SKMatrix.Concat(SKMatrix.CreateTranslation(at.X, at.Y), bend));
            var sampling = new SKSamplingOptions(bend.IsIdentity ? SKFilterMode.Nearest : SKFilterMode.Linear);
            painter.Canvas.DrawImage(passing.Sprite, passing.Image.Bounds.Left, passing.Image.Bounds.Top, sampling, brush);
        }
    }

    private void ForgetPassing()
    {
        _passing?.Sprite.Dispose();
        _passing = null;
    }

    /// <summary>Takes the brush's shade off it, unless the shade is just changing.</summary>
    private SKColorFilter? TakeSteadyShade(SKPaint brush)
    {
        var (former, shade) = (_lastShade, brush.ColorFilter);
        _lastShade = shade;
        if (shade != former)
            return null;
        brush.ColorFilter = null;
        return shade;
    }

    private static void Draw(SKCanvas canvas, SKPaint brush, SKImage sprite, SKRectI bounds, Vector2 origin, float scale)
    {
        var sampling = new SKSamplingOptions(scale == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y));
        canvas.DrawImage(sprite, bounds.Left, bounds.Top, sampling, brush);
    }

    /// <summary>The slab as the camera sees it, and the device pixel in the middle of its near side.</summary>
    private (SlabImage Image, Vector2 Origin) Project(Viewport viewport)
    {
        var (toWorld, camera) = (Node.ToWorld, Camera.Main);
        var toDevice = new Vector2(1, -1) * camera.PixelsPerUnit * viewport.Scale;
        var (x, y) = (toWorld.X.AsVector2() * Node.Size.X * toDevice, toWorld.Y.AsVector2() * Node.Size.Y * toDevice);
        var depth = toWorld.Z.AsVector2() * float.CopySign(thickness, toWorld.M33) * toDevice;
        var middle = Vector2.Transform(Node.Rect.Center, camera.ToScreen(Node) * viewport.ToDevice);

        float lip = HeadOnLip * thickness * toWorld.Y.AsVector3().Length() * toDevice.X;
        var seenDepth = depth + new Vector2(0, MathF.Max(lip - depth.Length(), 0));
        return (new SlabImage(Look, Face, Rounded(x), Rounded(y), Rounded(seenDepth), CastsShadow), middle - (depth / 2));

        // Adding zero turns a negative zero into the positive one.
        static Vector2 Rounded(Vector2 pixels) => (Vector2.Round(pixels * StepsPerPixel) / StepsPerPixel) + Vector2.Zero;
    }
}
