using SkiaSharp;

namespace Tessly.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,
    Stretch,

    /// <summary>Stretched in the middle only; a border of <see cref="Image.Border"/> pixels keeps its shape.</summary>
    Sliced,
}

/// <summary>A picture in its node's rectangle, multiplied by its colour. Without a sprite it paints nothing.</summary>
public class Image : Graphic
{
    private (SKImage Picture, SKRect Bounds, SKShader Shader)? _mirrored;
    private LookStamp<(Sprite?, ImageFit, int)> _look;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite by its resource path, which must exist.</summary>
    public string? Picture
    {
        get => Sprite?.Path;
        set => Sprite = value is null ? null : Sprite.Load(value);
    }

    public ImageFit Fit { get; set; }

    public int Border { get; set; }

    protected internal override long? LookNumber => _look.Of((Sprite, Fit, Border));

    protected internal override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport) =>
        Bleeds ? null : ReachOf(Node.Rect, toDevice);

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override bool HidesAll(Viewport viewport)
    {
        var toDevice = Camera.Main.ToScreen(Node) * viewport.ToDevice;
        return Sprite is { } sprite && toDevice.GetDeterminant() * Node.Size.X * Node.Size.Y != 0
            && sprite.ImageAt(Painter.ScaleOf(sprite, Painter.ToCanvas(Node.Rect), Painter.ScaleOf(toDevice)))
                is { AlphaType: SKAlphaType.Opaque };
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { Size: var size } sprite)
            return;
        var bounds = painter.Bounds;
        if (Bleeds)
        {
            PaintBleeding(painter, painter.ImageFor(sprite, bounds));
        }
        else if (Fit == ImageFit.Sliced)
        {
            var middle = new SKRectI(Border, Border, (int)size.X - Border, (int)size.Y - Border);
            painter.Canvas.DrawImageNinePatch(sprite.ImageAt(1), middle, bounds, SKFilterMode.Linear, painter.Tinted(Color));
        }
        else
        {
            var area = Fit == ImageFit.Contain ? bounds.AspectFit(new SKSize(size.X, size.Y)) : bounds;
            if (!painter.Canvas.QuickReject(area))
                painter.Draw(painter.ImageFor(sprite, area), area, Color, smoothEdges: !painter.IsUpright);
        }
    }

    private void PaintBleeding(Painter painter, SKImage picture)
    {
        // The clip's bounds come with a margin of one pixel. Where the picture itself fills them, a plain draw is much cheaper.
        var seen = SKRect.Inflate(painter.Canvas.LocalClipBounds, -1.25f / painter.Scale.X, -1.25f / painter.Scale.Y);
        if (painter.Bounds.Contains(seen))
            painter.Draw(picture, painter.Bounds, Color);
        else
            painter.Canvas.DrawPaint(painter.Tinted(Color, Mirrored(picture, painter.Bounds)));
    }

    // A backdrop continues to the sides as its own reflection, and upwards and downwards in the colours of its edges.
    private SKShader Mirrored(SKImage picture, SKRect bounds)
    {
        if (_mirrored is { } known && known.Picture == picture && known.Bounds == bounds)
            return known.Shader;
        var place = SKMatrix.CreateScaleTranslation(
            bounds.Width / picture.Width, bounds.Height / picture.Height, bounds.Left, bounds.Top);
        var shader = picture.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Clamp, Painter.Sampling, place);
        _mirrored = (picture, bounds, shader);
        return shader;
    }
}
