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

    private readonly SKPaint _brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(SKColor Tint, Filter Filter), SKColorFilter> _filters = [];
    private SKCanvas? _canvas;
    private Filter _filter;
    private Color _tint;

    /// <summary>Smooth at any size.</summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("Nothing is being painted.");

    /// <summary>The node's rectangle on the canvas.</summary>
    public SKRect Bounds { get; private set; }

    public Viewport Viewport { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>A rectangle of a node's space on the canvas.</summary>
    public static SKRect ToCanvas(Rect local) => new(local.Min.X, -local.Max.Y, local.Max.X, -local.Min.Y);

    /// <summary>The brush set to fill with one colour. There is one brush: use it before asking for it again.</summary>
    public SKPaint Solid(Color color) => Brush(Filtered(color * _tint), null, null, 0);

    /// <summary>The brush set to draw lines of one colour.</summary>
    public SKPaint Stroke(Color color, float width) => Brush(Filtered(color * _tint), null, null, width);

    /// <summary>The brush set to draw a picture, or to fill with a shader, multiplied by a tint.</summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null) =>
        Brush(Color.White.WithAlpha(tint.A), shader, FilterFor(tint * _tint), 0);

    public void Dispose()
    {
        _brush.Dispose();
        ForgetFilters();
    }

    internal void Begin(SKCanvas canvas, Viewport viewport, in PaintItem item)
    {
        (_canvas, Viewport) = (canvas, viewport);
        (Opacity, _filter) = (MathF.Min(item.Inherited.Opacity, 1), item.Inherited.Filter);
        _tint = item.Inherited.Tint;
        Bounds = ToCanvas(item.Graphic.Node.Rect);
    }

    private SKPaint Brush(Color color, SKShader? shader, SKColorFilter? filter, float strokeWidth)
    {
        _brush.Color = color.WithAlpha(color.A * Opacity);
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
