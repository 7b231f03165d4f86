using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// A graphic of several passes that shows as one finished picture, by means of a <see cref="PictureCache{TLook}"/>.
/// </summary>
public interface ICachedGraphic
{
    /// <summary>Paints the graphic in its node's plane, before its tint and fade.</summary>
    void PaintPicture(Painter painter);

    /// <summary>Whether an area of the interface is worth a picture's memory. A larger one is mostly plain.</summary>
    static bool IsSmall(Vector2 size) => size.X * size.Y <= 220_000;
}

/// <summary>
/// The finished picture of a graphic, painted anew only when its look changes. It is twice as fine as the screen, so it
/// stays sharp while it pulses or stands between whole pixels. Keep it in a field, and release it in OnDisable.
/// </summary>
/// <typeparam name="TLook">All that decides the picture, besides its area.</typeparam>
public struct PictureCache<TLook>
    where TLook : struct, IEquatable<TLook>
{
    // Pixels of the picture for each pixel of the screen.
    private const float Fineness = 2, LeastFineness = 1.4f, MostFineness = 2.2f;

    /// <summary>The clear pixels round the picture, which make its edges smooth.</summary>
    private const int Margin = 2;

    // A copy of a graphic starts out with the fields of its original, and must leave that one's picture alone.
    private ICachedGraphic? _owner;
    private SKImage? _picture;
    private TLook _look;
    private SKRect _area;
    private float _resolution;
    private float _lastScale;

    /// <param name="area">All of the canvas that the graphic touches.</param>
    public void Paint(ICachedGraphic owner, Painter painter, SKRect area, TLook look, Color tint)
    {
        if (area.Width <= 0 || area.Height <= 0 || painter.Canvas.QuickReject(area))
            return;

        // A shrinking graphic makes do with its picture until it comes to rest.
        float scale = MathF.Max(painter.Scale.X, painter.Scale.Y);
        bool fits = _resolution >= scale * LeastFineness && (_resolution <= scale * MostFineness || scale != _lastScale);
        if (_picture is null || _owner != owner || !fits || _area != area || !_look.Equals(look))
        {
            Release(owner);
            (_owner, _area, _look, _resolution) = (owner, area, look, scale * Fineness);
            _picture = Bake(owner, area, _resolution);
        }

        _lastScale = scale;
        var corner = new SKPoint(area.Left - (Margin / _resolution), area.Top - (Margin / _resolution));
        var shown = new SKSize(_picture.Width / _resolution, _picture.Height / _resolution);
        painter.Draw(_picture, SKRect.Create(corner, shown), tint);
    }

    public void Release(ICachedGraphic owner)
    {
        if (_owner == owner)
            _picture?.Dispose();
        _picture = null;
    }

    private static SKImage Bake(ICachedGraphic graphic, SKRect area, float resolution)
    {
        var pixels = Vector2.Round(new Vector2(area.Width, area.Height) * resolution) + new Vector2(2 * Margin);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var painter = new Painter(surface.Canvas);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(resolution);
        surface.Canvas.Translate(-area.Left, -area.Top);
        graphic.PaintPicture(painter);
        return surface.Snapshot();
    }
}
