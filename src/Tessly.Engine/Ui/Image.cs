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
    private (Sprite Sprite, SKRect Bounds, SKShader Shader)? _mirrored;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite by its resource path, which must exist.</summary>
    public string? Picture
    {
        get => Sprite?.Path;
        set => Sprite = value is null ? null : Sprite.Load(value);
    }

    public ImageFit Fit { get; set; }

    public int Border { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { Image: var image, Size: var size } sprite)
            return;
        var bounds = painter.Bounds;
        if (Bleeds)
        {
            painter.Canvas.DrawPaint(painter.Tinted(Color, Mirrored(sprite, bounds)));
        }
        else if (Fit == ImageFit.Sliced)
        {
            var middle = new SKRectI(Border, Border, image.Width - Border, image.Height - Border);
            painter.Canvas.DrawImageNinePatch(image, middle, bounds, SKFilterMode.Linear, painter.Tinted(Color));
        }
        else
        {
            var area = Fit == ImageFit.Contain ? bounds.AspectFit(new SKSize(size.X, size.Y)) : bounds;
            painter.Canvas.DrawImage(image, area, Painter.Sampling, painter.Tinted(Color));
        }
    }

    // A backdrop continues to the sides as its own reflection, and upwards and downwards in the colours of its edges.
    private SKShader Mirrored(Sprite sprite, SKRect bounds)
    {
        if (_mirrored is { } known && known.Sprite == sprite && known.Bounds == bounds)
            return known.Shader;
        var place = SKMatrix.CreateScaleTranslation(bounds.Width / sprite.Size.X, bounds.Height / sprite.Size.Y, bounds.Left, bounds.Top);
        var shader = sprite.Image.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), place);
        _mirrored = (sprite, bounds, shader);
        return shader;
    }
}
