using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// The bottom of the paint list as one finished picture of the window, kept while none of it changes: a resting board
/// under its scenery then costs one draw. What changes is painted afresh, and so is all that lies above it.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>Fewer are not worth a picture of the whole window.</summary>
    private const int LeastGraphics = 3;

    /// <summary>How long graphics that came to rest above the picture wait for it to be painted anew with them.</summary>
    private const int FramesBetweenGrowths = 30;

    private List<Seen> _seen = [], _now = [];
    private int _lastSteady;
    private SKSurface? _surface;
    private SKImage? _picture;
    private (Viewport Viewport, Color Background) _setting;
    private int _count;
    private int _framesSinceBuilt;

    public void Dispose() => Forget();

    /// <summary>
    /// Shows as many of the graphics as the picture holds, painting it anew if that is worth it, and returns how many.
    /// </summary>
    /// <param name="paint">Paints some of the graphics on a canvas that shows the background.</param>
    public int Show(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        int steady = Watch(items, viewport);
        int settled = Math.Min(steady, _lastSteady);
        _lastSteady = steady;
        _framesSinceBuilt++;
        if (_count > steady || _setting != (viewport, background))
            Forget();
        bool grown = settled > _count && _framesSinceBuilt >= FramesBetweenGrowths;
        if ((_count == 0 || grown) && settled >= LeastGraphics)
            Build(target, viewport, background, items[..settled], paint);
        if (_picture is null)
            return 0;

        target.Canvas.ResetMatrix();
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        target.Canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, copy);
        return _count;
    }

    /// <summary>Notes what the graphics that can tell their looks are like now, and how many from the bottom are unchanged.</summary>
    private int Watch(ReadOnlySpan<PaintItem> items, Viewport viewport)
    {
        (_seen, _now) = (_now, _seen);
        _now.Clear();
        var camera = Camera.Main;
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            if (graphic.LookNumber is not { } look)
                break;
            _now.Add(new Seen(graphic, look, camera.ToScreen(graphic.Node) * viewport.ToDevice, graphic.Node.Rect,
                graphic.Color, graphic.Fill, graphic.FillMode, graphic.Sweep, item.Inherited));
        }

        int steady = 0;
        while (steady < _now.Count && steady < _seen.Count && _now[steady] == _seen[steady])
            steady++;
        return steady;
    }

    private void Build(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        var size = new SKSizeI((int)viewport.WindowSize.X, (int)viewport.WindowSize.Y);
        if (_surface is null || _setting.Viewport != viewport)
        {
            Forget();
            _surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, target.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
            _surface = target.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        }

        _picture?.Dispose();
        _surface.Canvas.ResetMatrix();
        _surface.Canvas.Clear(background);
        paint(_surface.Canvas, viewport, items);
        (_picture, _count, _setting, _framesSinceBuilt) = (_surface.Snapshot(), items.Length, (viewport, background), 0);
    }

    private void Forget()
    {
        _picture?.Dispose();
        (_picture, _count) = (null, 0);
    }

    internal delegate void Painting(SKCanvas canvas, Viewport viewport, ReadOnlySpan<PaintItem> items);

    /// <summary>All that decides how a graphic is painted.</summary>
    private readonly record struct Seen(
        Graphic Graphic, long Look, Matrix3x2 ToDevice, Rect Rect, Color Color, float Fill, FillMode Mode, LightSweep? Sweep,
        Inherited Inherited);
}
