using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// The bottom of the paint list as one finished picture of the window, kept while none of it changes: a resting board
/// under its scenery then costs one draw. A graphic that keeps changing, such as a pulsing badge, is left out of the
/// picture and painted over it, as long as nothing in the picture lies above it. Past anything else that changes, all
/// is painted afresh.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>Fewer are not worth a picture of the whole window.</summary>
    private const int LeastGraphics = 3;

    /// <summary>How long graphics that came to rest above the picture wait for it to be painted anew with them.</summary>
    private const int FramesBetweenGrowths = 30;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Seen> _built = [];
    private List<(bool IsLeftOut, SKRect? Reach)> _parts = [], _trial = [];
    private List<Seen> _seen = [], _now = [];
    private List<bool> _steadyBefore = [], _steady = [];
    private SKSurface? _surface;
    private SKImage? _picture;
    private (Viewport Viewport, Color Background) _setting;
    private int _framesSinceBuilt;

    public delegate void Painting(SKCanvas canvas, Viewport viewport, ReadOnlySpan<PaintItem> items);

    public void Dispose()
    {
        Forget();
        _surface?.Dispose();
        _copy.Dispose();
    }

    /// <summary>
    /// Shows the picture and what it leaves out, painting it anew if that is worth it, and returns how many graphics from
    /// the bottom are shown.
    /// </summary>
    /// <param name="paint">Paints some of the graphics.</param>
    public int Show(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        Watch(items, viewport);
        if (_picture is not null && (_setting != (viewport, background) || !Holds(items, viewport)))
            Forget();
        if (_picture is null || ++_framesSinceBuilt >= FramesBetweenGrowths)
            TryBuild(target, viewport, background, items, paint);
        (_steadyBefore, _steady) = (_steady, _steadyBefore);
        if (_picture is null)
            return 0;

        target.Canvas.ResetMatrix();
        target.Canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, _copy);
        for (int i = 0; i < _built.Count; i++)
        {
            if (_parts[i].IsLeftOut)
                paint(target.Canvas, viewport, items.Slice(i, 1));
        }

        return _built.Count;
    }

    /// <summary>Notes the looks of the graphics from the bottom that can tell them, and which are as they were.</summary>
    private void Watch(ReadOnlySpan<PaintItem> items, Viewport viewport)
    {
        (_seen, _now) = (_now, _seen);
        _now.Clear();
        _steady.Clear();
        var camera = Camera.Main;
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            if (graphic.LookNumber is not { } look)
                break;
            var seen = new Seen(graphic, look, camera.ToScreen(graphic.Node) * viewport.ToDevice, graphic.Node.Rect,
                graphic.Color, graphic.Fill, graphic.FillMode, graphic.Sweep, item.Inherited);
            _steady.Add(_now.Count < _seen.Count && _seen[_now.Count] == seen);
            _now.Add(seen);
        }
    }

    /// <summary>Whether the picture still shows what it did, and what it leaves out still lies above all of it.</summary>
    private bool Holds(ReadOnlySpan<PaintItem> items, Viewport viewport)
    {
        if (_now.Count < _built.Count)
            return false;
        for (int i = 0; i < _built.Count; i++)
        {
            if (_parts[i].IsLeftOut ? _now[i].Graphic != _built[i].Graphic : _now[i] != _built[i])
                return false;
        }

        for (int i = 0; i < _built.Count; i++)
        {
            if (_parts[i].IsLeftOut && !IsUncovered(_parts, items[i].Graphic.Reach(_now[i].ToDevice, viewport), i, _built.Count))
                return false;
        }

        return true;
    }

    /// <summary>Whether none of the graphics in the picture from an index on may touch an area.</summary>
    private static bool IsUncovered(List<(bool IsLeftOut, SKRect? Reach)> parts, SKRect? reach, int index, int end)
    {
        if (reach is not { } area)
            return false;
        for (int i = index + 1; i < end; i++)
        {
            if (!parts[i].IsLeftOut && (parts[i].Reach is not { } other || other.IntersectsWith(area)))
                return false;
        }

        return true;
    }

    /// <summary>Paints a picture of the graphics that have rested for two frames, if it holds more than the one shown.</summary>
    private void TryBuild(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        _framesSinceBuilt = 0;
        var parts = _trial;
        parts.Clear();
        int end = _now.Count;
        bool leavesOut = false;
        for (int i = 0; i < end; i++)
        {
            bool isSettled = _steady[i] && i < _steadyBefore.Count && _steadyBefore[i];
            leavesOut |= !isSettled;
            parts.Add((!isSettled, leavesOut ? items[i].Graphic.Reach(_now[i].ToDevice, viewport) : null));
        }

        for (int i = 0; i < end; i++)
        {
            if (parts[i].IsLeftOut && !IsUncovered(parts, parts[i].Reach, i, end))
                end = i;
        }

        int kept = 0;
        for (int i = 0; i < end; i++)
            kept += parts[i].IsLeftOut ? 0 : 1;
        if (kept < LeastGraphics || (_picture is not null && end <= _built.Count))
            return;

        parts.RemoveRange(end, parts.Count - end);
        (_parts, _trial) = (parts, _parts);
        _built.Clear();
        for (int i = 0; i < end; i++)
            _built.Add(_now[i]);
        Paint(target, viewport, background, items, paint);
    }

    private void Paint(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        var size = new SKSizeI((int)viewport.WindowSize.X, (int)viewport.WindowSize.Y);
        if (_surface is null || _setting.Viewport != viewport)
        {
            _surface?.Dispose();
            _picture?.Dispose();
            _picture = null;
            var info = new SKImageInfo(
                size.Width, size.Height, target.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
            _surface = target.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
        }

        _picture?.Dispose();
        _surface.Canvas.ResetMatrix();
        _surface.Canvas.Clear(background);
        for (int start = 0; start < _built.Count;)
        {
            int stop = start;
            while (stop < _built.Count && !_parts[stop].IsLeftOut)
                stop++;
            if (stop > start)
                paint(_surface.Canvas, viewport, items[start..stop]);
            start = stop + 1;
        }

        (_picture, _setting) = (_surface.Snapshot(), (viewport, background));
    }

    private void Forget()
    {
        _picture?.Dispose();
        _picture = null;
        _built.Clear();
        _parts.Clear();
    }

    /// <summary>All that decides how a graphic is painted.</summary>
    private readonly record struct Seen(
        Graphic Graphic, long Look, Matrix3x2 ToDevice, Rect Rect, Color Color, float Fill, FillMode Mode, LightSweep? Sweep,
        Inherited Inherited);
}
