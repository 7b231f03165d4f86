using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// What a graphic paints with. The canvas is set to the node's plane with y pointing down, as pictures and text
/// expect, and the brushes carry the opacity, tint and filter that the graphic inherits.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MostCachedFilters = 256;
    private const float Brightening = 0.14f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint _brush = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(SKColor Tint, Filter Filter), SKColorFilter> _filters = [];
    private SKCanvas? _canvas;
    private Filter _filter;
    private Color _tint;

    internal Painter() { }

    /// <summary>A painter for a picture of one's own, which inherits nothing.</summary>
    internal Painter(SKCanvas canvas) => (_canvas, Opacity, _tint) = (canvas, 1, Color.White);

    /// <summary>Smooth down to half a picture's size; <see cref="Sprite.ImageAt"/> sees to the rest.</summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear);

    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being painted.");

    /// <summary>The node's rectangle on the canvas.</summary>
    public SKRect Bounds { get; private set; }

    public Viewport Viewport { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>Device pixels for each unit of the node's plane, along its two axes.</summary>
    public Vector2 Scale { get; private set; }

    /// <summary>Whether the node's axes run along the pixels' rows and columns.</summary>
    public bool IsUpright { get; private set; }

    /// <summary>A rectangle of a node's space on the canvas.</summary>
    public static SKRect ToCanvas(Rect local) => new(local.Min.X, -local.Max.Y, local.Max.X, -local.Min.Y);

    /// <summary>The brush set to fill with one colour. There is one brush: use it before asking for it again.</summary>
    public SKPaint Solid(Color color) => Brush(Filtered(color * _tint), null, null, 0);

    /// <summary>The brush set to draw lines of one colour.</summary>
    public SKPaint Stroke(Color color, float width) => Brush(Filtered(color * _tint), null, null, width);

    /// <summary>The brush set to draw a picture, or to fill with a shader, multiplied by a tint.</summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null) =>
        Brush(Color.White.WithAlpha(tint.A), shader, FilterFor(tint * _tint), 0);

    /// <summary>The copy of a picture that suits an area of the node's plane.</summary>
    public SKImage ImageFor(Sprite sprite, SKRect area) => sprite.ImageAt(ScaleOf(sprite, area, Scale));

    /// <summary>Draws a picture multiplied by a tint.</summary>
    /// <param name="smoothEdges">Only a slanted picture that reaches its own edges needs them, and they cost much.</param>
    public void Draw(SKImage picture, SKRect area, Color tint, bool smoothEdges = false)
    {
        // A mask is drawn in the brush's colour; then draws of many colours can go to the graphics card together.
        var brush = picture.ColorType == SKColorType.Alpha8
            ? Brush(Filtered(tint * _tint).WithAlpha(tint.A), null, null, 0)
            : Tinted(tint);
        brush.IsAntialias = smoothEdges;
        Canvas.DrawImage(picture, area, Sampling, brush);
    }

    public void Dispose()
    {
        _brush.Dispose();
        ForgetFilters();
    }

    /// <summary>Device pixels for each of a picture's own, along the axis that shows it larger.</summary>
    internal static float ScaleOf(Sprite sprite, SKRect area, Vector2 scale) =>
        MathF.Max(MathF.Abs(area.Width) * scale.X / sprite.Size.X, MathF.Abs(area.Height) * scale.Y / sprite.Size.Y);

    internal static Vector2 ScaleOf(in Matrix3x2 toDevice) => new(toDevice.X.Length(), toDevice.Y.Length());

    internal void Begin(SKCanvas canvas, Viewport viewport, in PaintItem item, in Matrix3x2 toDevice)
    {
        var m = Matrix3x2.CreateScale(1, -1) * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        (Scale, IsUpright) = (ScaleOf(m), m is { M12: 0, M21: 0 });
        (_canvas, Viewport) = (canvas, viewport);
        (Opacity, _filter) = (MathF.Min(item.Inherited.Opacity, 1), item.Inherited.Filter);
        _tint = item.Inherited.Tint;
        Bounds = ToCanvas(item.Graphic.Node.Rect);
    }

    private SKPaint Brush(Color color, SKShader? shader, SKColorFilter? filter, float strokeWidth)
    {
        _brush.Color = color.WithAlpha(color.A * Opacity);
        _brush.IsAntialias = true;
        _brush.Shader = shader;
        _brush.ColorFilter = filter;
        _brush.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _brush.StrokeWidth = strokeWidth;
        return _brush;
    }

    private Color Filtered(Color color)
    {
        float grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance);
        return _filter switch
        {
            Filter.Bright => color.Lighter(Brightening),
            Filter.Grey => new Color(grey, grey, grey, color.A),
            _ => color,
        };
    }

    private SKColorFilter? FilterFor(Color tint)
    {
        tint = tint.WithAlpha(1);
        if (_filter == Filter.None && tint == Color.White)
            return null;
        if (_filters.TryGetValue((tint, _filter), out var known))
            return known;
        if (_filters.Count >= MostCachedFilters)
            ForgetFilters();
        if (_filter == Filter.None)
            return _filters[(tint, _filter)] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        // Both the tint and the filter are affine, so the matrix follows from what they do to black and to each primary.
        var black = Filtered(Color.Black);
        var (r, g, b) = (Filtered(new Color(tint.R, 0, 0)), Filtered(new Color(0, tint.G, 0)), Filtered(new Color(0, 0, tint.B)));
        return _filters[(tint, _filter)] = SKColorFilter.CreateColorMatrix(
        [
            r.R - black.R, g.R - black.R, b.R - black.R, 0, black.R,
            r.G - black.G, g.G - black.G, b.G - black.G, 0, black.G,
            r.B - black.B, g.B - black.B, b.B - black.B, 0, black.B,
            0, 0, 0, 1, 0,
        ]);
    }

    private void ForgetFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
