using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// A thick, rounded, lit box in any pose: its node's rectangle, with the front towards -z. While it neither turns nor
/// changes size it is a single draw of a cached sprite.
/// </summary>
public sealed class Slab(SlabLook look, float thickness) : Graphic
{
    /// <summary>The share of its thickness that a slab shows below itself even when it is seen head-on.</summary>
    public const float HeadOnLip = 0.26f;

    /// <summary>Poses are rounded to this part of a pixel, so that the tiles of one board agree on theirs.</summary>
    private const float StepsPerPixel = 4;

    private SlabImage? _lastPainted;

    public SlabLook Look { get; set; } = look;

    /// <summary>The picture on the front. It stays upright however the slab is turned.</summary>
    public Sprite? Face { get; set; }

    public bool CastsShadow { get; set; }

    protected override void OnDisable() => _lastPainted = null;

    protected internal override void Paint(Painter painter)
    {
        var (image, origin) = Project(painter.Viewport);
        if (image.X.LengthSquared() + image.Y.LengthSquared() < 1)
            return;
        bool isAtRest = _lastPainted is not { } last || last == image;
        _lastPainted = image;

        var (canvas, sprites, bounds) = (painter.Canvas, SlabSprites.Current, image.Bounds);
        canvas.Save();
        canvas.ResetMatrix();
        if ((sprites.Find(image) ?? (isAtRest ? sprites.Bake(image) : null)) is { } sprite)
        {
            // On whole pixels the sprite stays sharp.
            var corner = Vector2.Round(origin) + new Vector2(bounds.Left, bounds.Top);
            canvas.DrawImage(sprite, corner.X, corner.Y, SKSamplingOptions.Default, painter.Tinted(Color));
        }
        else
        {
            canvas.Translate(origin.X, origin.Y);
            PaintAfresh(canvas, image, painter.Tinted(Color));
        }

        canvas.Restore();
    }

    private static void PaintAfresh(SKCanvas canvas, in SlabImage image, SKPaint tint)
    {
        bool isTinted = tint.ColorFilter is not null || tint.Color.Alpha < byte.MaxValue;
        if (isTinted)
            canvas.SaveLayer(image.Bounds, tint);
        image.Paint(canvas);
        if (isTinted)
            canvas.Restore();
    }

    /// <summary>The slab as the camera sees it, and the device pixel in the middle of its near side.</summary>
    private (SlabImage Image, Vector2 Origin) Project(Viewport viewport)
    {
        var (toWorld, camera) = (Node.ToWorld, Camera.Main);
        var toDevice = new Vector2(1, -1) * camera.PixelsPerUnit * viewport.Scale;
        var (x, y) = (toWorld.X.AsVector2() * Node.Size.X * toDevice, toWorld.Y.AsVector2() * Node.Size.Y * toDevice);
        var depth = toWorld.Z.AsVector2() * float.CopySign(thickness, toWorld.M33) * toDevice;
        var middle = Vector2.Transform(camera.WorldToScreen(Node.ToWorldPoint(new Vector3(Node.Rect.Center, 0))), viewport.ToDevice);

        float lip = HeadOnLip * thickness * toWorld.Y.AsVector3().Length() * toDevice.X;
        var seenDepth = depth + new Vector2(0, MathF.Max(lip - depth.Length(), 0));
        return (new SlabImage(Look, Face, Rounded(x), Rounded(y), Rounded(seenDepth), CastsShadow), middle - (depth / 2));

        // Adding zero turns a negative zero into the positive one.
        static Vector2 Rounded(Vector2 pixels) => (Vector2.Round(pixels * StepsPerPixel) / StepsPerPixel) + Vector2.Zero;
    }
}
