using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// The finished picture of an outlined label. Outlines take three passes, and are traced anew for each size that a
/// pulsing label passes through. The picture is twice as fine as the screen, so it stays sharp between whole pixels.
/// </summary>
internal sealed class LabelPicture(Label owner) : IDisposable
{
    // Pixels of the picture for each pixel of the screen.
    private const float Fineness = 2, LeastFineness = 1.4f, MostFineness = 2.2f;

    /// <summary>How far letters reach out of their line, as a share of the font size.</summary>
    private const float LetterOverhang = 0.15f;

    private (TextLayout Layout, Color Fill, Color? Outline, float Width, float Drop) _look;
    private SKImage? _picture;
    private float _resolution;
    private float _lastScale;

    public Label Owner => owner;

    /// <param name="text">Where the text lies on the canvas.</param>
    public void Paint(Painter painter, SKRect text)
    {
        float margin = (owner.OutlineWidth + owner.OutlineDrop + LetterOverhang) * owner.FittedFontSize;
        var area = SKRect.Inflate(text, margin, margin);
        if (painter.Canvas.QuickReject(area))
            return;

        // A shrinking label makes do with its picture until it comes to rest.
        float scale = MathF.Max(painter.Scale.X, painter.Scale.Y);
        bool fits = _resolution >= scale * LeastFineness && (_resolution <= scale * MostFineness || scale != _lastScale);
        var look = (owner.Layout, owner.Color.WithAlpha(1), owner.OutlineColor, owner.OutlineWidth, owner.OutlineDrop);
        if (_picture is null || !fits || look != _look)
        {
            _picture?.Dispose();
            (_look, _resolution) = (look, scale * Fineness);
            _picture = Bake(area.Size, margin);
        }

        _lastScale = scale;
        area.Size = new SKSize(_picture.Width / _resolution, _picture.Height / _resolution);
        painter.Draw(_picture, area, Color.White.WithAlpha(owner.Alpha));
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _picture = null;
    }

    private SKImage Bake(SKSize size, float margin)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * _resolution) + 1, (int)(size.Height * _resolution) + 1));
        using var painter = new Painter(surface.Canvas);
        surface.Canvas.Scale(_resolution);
        owner.PaintLetters(painter, new SKPoint(margin, margin), alpha: 1);
        return surface.Snapshot();
    }
}
