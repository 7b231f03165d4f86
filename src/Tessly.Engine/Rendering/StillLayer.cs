using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// The bottom of the paint list as one finished picture of the window, kept from frame to frame: a resting board under
/// its scenery then costs one draw. Where a graphic in the picture changes, comes or goes, only the pixels that it
/// touched and touches are painted anew, so a turning tile costs its own patch of the window. A graphic that changes
/// with nothing of the picture above it, such as a flying tile or a spark, is left out of the picture and painted over
/// it each frame, and so are the few that lie over one that keeps changing, such as a badge on a pulsing button; once
/// they rest, they go back in. A graphic that cannot tell where it paints, or that keeps changing over a large area
/// under much else, ends the picture.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>Fewer are not worth a picture of the whole window.</summary>
    private const int LeastGraphics = 3;

    /// <summary>How long graphics that came to rest above the picture wait for it to be painted anew with them.</summary>
    private const int FramesBetweenGrowths = 30;

    /// <summary>A change over more of the window than this is better shown by painting all afresh.</summary>
    private const float MostMendedShare = 0.4f;

    /// <summary>A graphic that keeps changing over no more of the window than this is mended in the picture.</summary>
    private const float MostRestlessShare = 1 / 16f;

    /// <summary>The most graphics that are taken out of the picture at once for one that changed under them.</summary>
    private const int MostLifted = 6;

    /// <summary>How long a graphic that was left out must rest to be taken back into the picture.</summary>
    private const int FramesUntilTakenBack = 30;

    /// <summary>How many frames a graphic must have stayed as it is to count as resting.</summary>
    private const int SettledFrames = 2;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Dictionary<Graphic, int> _builtIndex = [];
    private readonly List<SKRectI> _patches = [];
    private readonly List<(int Index, SKRect? Before, bool IsNew)> _changes = [];
    private readonly List<int> _lifted = [];
    private readonly List<Seen> _now = [];
    private readonly List<int> _rests = [];
    private List<Part> _built = [], _next = [];
    private Dictionary<Graphic, (Seen Seen, int Rests)> _looks = [], _looksBefore = [];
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
    /// Shows the picture and what it leaves out, bringing it up to date or painting it anew if that is worth it, and
    /// returns how many graphics from the bottom are shown.
    /// </summary>
    /// <param name="paint">Paints some of the graphics.</param>
    public int Show(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        Watch(items, viewport);
        if (_picture is not null && (_setting != (viewport, background) || !Mend(viewport, background, items, paint)))
            Forget();
        if (_picture is null || ++_framesSinceBuilt >= FramesBetweenGrowths)
            TryBuild(target, viewport, background, items, paint);
        if (_picture is null)
            return 0;

        target.Canvas.ResetMatrix();
        target.Canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, _copy);
        for (int start = 0; start < _built.Count;)
        {
            int stop = start;
            while (stop < _built.Count && _built[stop].IsLeftOut)
                stop++;
            if (stop > start)
                paint(target.Canvas, viewport, items[start..stop]);
            start = stop + 1;
        }

        return _built.Count;
    }

    /// <summary>Notes the looks of the graphics from the bottom that can tell them, and how long each has rested.</summary>
    private void Watch(ReadOnlySpan<PaintItem> items, Viewport viewport)
    {
        (_looksBefore, _looks) = (_looks, _looksBefore);
        _looks.Clear();
        _now.Clear();
        _rests.Clear();
        var camera = Camera.Main;
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            if (graphic.LookNumber is not { } look)
                break;
            var seen = new Seen(graphic, look, camera.ToScreen(graphic.Node) * viewport.ToDevice, graphic.Node.Rect,
                graphic.Color, graphic.Fill, graphic.FillMode, graphic.Sweep, item.Inherited);
            int rests = _looksBefore.TryGetValue(graphic, out var before) && before.Seen == seen ? before.Rests + 1 : 0;
            _looks[graphic] = (seen, rests);
            _now.Add(seen);
            _rests.Add(rests);
        }
    }

    /// <summary>
    /// Brings the picture up to date with the graphics that it shows, by painting anew the patches where they changed,
    /// came or went, or left it or came back into it. False when the picture cannot be mended or is not worth it.
    /// </summary>
    private bool Mend(Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        _builtIndex.Clear();
        _patches.Clear();
        _changes.Clear();
        int top = -1;
        for (int i = 0; i < _built.Count; i++)
        {
            var part = _built[i];
            // One that moved down the list is taken for gone, and for new where it is now.
            if (!IndexOf(part.Seen.Graphic, top + 1, out int now))
            {
                if (!part.IsLeftOut && !AddPatch(part.Reach, viewport))
                    return false;
                continue;
            }

            top = now;
            _builtIndex[part.Seen.Graphic] = i;
        }

        _next.Clear();
        for (int i = 0; i <= top; i++)
        {
            var seen = _now[i];
            if (!_builtIndex.TryGetValue(seen.Graphic, out int before))
            {
                _changes.Add((i, null, IsNew: true));
                _next.Add(new Part(seen, ReachOf(items[i].Graphic, seen, viewport), IsLeftOut: false));
                continue;
            }

            var part = _built[before];
            if (part.Seen == seen)
            {
                _next.Add(part);
                continue;
            }

            if (!part.IsLeftOut)
                _changes.Add((i, part.Reach, IsNew: false));
            _next.Add(new Part(seen, ReachOf(items[i].Graphic, seen, viewport), part.IsLeftOut));
        }

        // From the top down, so that each knows what lies above it in the picture.
        for (int c = _changes.Count - 1; c >= 0; c--)
        {
            var (i, before, isNew) = _changes[c];
            if (!isNew && !AddPatch(before, viewport))
                return false;
            if (!Lift(_next, i))
            {
                if (!AddPatch(_next[i].Reach, viewport))
                    return false;
                continue;
            }

            // What lay over it is now painted over the picture, and must leave it.
            foreach (int lifted in _lifted)
            {
                if (lifted != i && !AddPatch(_next[lifted].Reach, viewport))
                    return false;
            }
        }

        for (int i = 0; i < _next.Count; i++)
        {
            if (_next[i].IsLeftOut && !IsUncovered(_next, _next[i].Reach, i, _next.Count))
                return false;
        }

        // One that was left out and has long rested goes back into the picture, unless that would hide one that is not.
        for (int i = 0; i < _next.Count; i++)
        {
            if (_next[i].IsLeftOut && _rests[i] >= FramesUntilTakenBack && IsClearBelow(i) && AddPatch(_next[i].Reach, viewport))
                _next[i] = _next[i] with { IsLeftOut = false };
        }

        if (_next.Count == 0 || Area(_patches) > MostMendedShare * viewport.WindowSize.X * viewport.WindowSize.Y)
            return false;
        (_built, _next) = (_next, _built);
        if (_patches.Count > 0)
            Repaint(viewport, background, items, paint);
        return true;

        bool IsClearBelow(int index)
        {
            for (int i = 0; i < index; i++)
            {
                if (_next[i].IsLeftOut && (_next[i].Reach is not { } below || _next[index].Reach is not { } area || below.IntersectsWith(area)))
                    return false;
            }

            return true;
        }

        bool IndexOf(Graphic graphic, int from, out int index)
        {
            for (index = from; index < _now.Count; index++)
            {
                if (_now[index].Graphic == graphic)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Leaves a graphic out of the picture together with the few in it that lie over it, so that they are painted over
    /// the picture from now on. False when too many lie over it, or it cannot tell where it paints.
    /// </summary>
    private bool Lift(List<Part> parts, int index)
    {
        _lifted.Clear();
        _lifted.Add(index);
        for (int i = index + 1; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.IsLeftOut)
                continue;
            if (part.Reach is not { } area)
                return false;
            foreach (int lifted in _lifted)
            {
                if (parts[lifted].Reach is not { } under)
                    return false;
                if (!under.IntersectsWith(area))
                    continue;
                if (_lifted.Count == MostLifted)
                    return false;
                _lifted.Add(i);
                break;
            }
        }

        foreach (int lifted in _lifted)
            parts[lifted] = parts[lifted] with { IsLeftOut = true };
        return true;
    }

    /// <summary>Adds the device pixels that an area touches to those to paint anew. False when the area is unknown.</summary>
    private bool AddPatch(SKRect? reach, Viewport viewport)
    {
        if (reach is not { } area)
            return false;
        var patch = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), new SKRectI(0, 0, (int)viewport.WindowSize.X, (int)viewport.WindowSize.Y));
        if (patch.IsEmpty)
            return true;

        // Overlapping patches become one, so that no pixel is painted twice.
        for (int i = _patches.Count - 1; i >= 0; i--)
        {
            if (_patches[i].IntersectsWith(patch))
            {
                patch = SKRectI.Union(patch, _patches[i]);
                _patches.RemoveAt(i);
                i = _patches.Count;
            }
        }

        _patches.Add(patch);
        return true;
    }

    private static long Area(List<SKRectI> patches)
    {
        long area = 0;
        foreach (var patch in patches)
            area += (long)patch.Width * patch.Height;
        return area;
    }

    /// <summary>Paints the patches anew, each with the graphics of the picture that may touch it.</summary>
    private void Repaint(Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        _picture?.Dispose();
        _picture = null;
        var canvas = _surface!.Canvas;
        foreach (var patch in _patches)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(patch);
            canvas.Clear(background);
            for (int start = 0; start < _built.Count;)
            {
                int stop = start;
                while (stop < _built.Count && !_built[stop].IsLeftOut && Touches(_built[stop], patch))
                    stop++;
                if (stop > start)
                    paint(canvas, viewport, items[start..stop]);
                start = stop + 1;
            }

            canvas.Restore();
        }

        _picture = _surface.Snapshot();

        static bool Touches(Part part, SKRectI patch) => part.Reach is not { } reach || reach.IntersectsWith(patch);
    }

    /// <summary>Whether none of the graphics in the picture from an index on may touch an area.</summary>
    private static bool IsUncovered(List<Part> parts, SKRect? reach, int index, int end)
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

    /// <summary>
    /// Paints a picture of the graphics from the bottom, if it holds more than the one shown. Those that have rested for
    /// two frames are in it; so are those that keep changing in a small area under others; the rest are left out, alone
    /// where nothing lies above them or with the few that do, and end the picture elsewhere.
    /// </summary>
    private void TryBuild(SKSurface target, Viewport viewport, Color background, ReadOnlySpan<PaintItem> items, Painting paint)
    {
        _framesSinceBuilt = 0;
        var parts = _next;
        parts.Clear();
        float restless = MostRestlessShare * viewport.WindowSize.X * viewport.WindowSize.Y;
        for (int i = 0; i < _now.Count; i++)
        {
            parts.Add(new Part(_now[i], ReachOf(items[i].Graphic, _now[i], viewport), IsLeftOut: _rests[i] < SettledFrames));
        }

        // From the top down, so that each graphic knows what lies above it in the picture.
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var part = parts[i];
            if (!part.IsLeftOut || IsUncovered(parts, part.Reach, i, parts.Count))
                continue;
            if (part.Reach is { } area && area.Width * area.Height <= restless)
                parts[i] = part with { IsLeftOut = false };
            else if (!Lift(parts, i))
                parts.RemoveRange(i, parts.Count - i);
        }

        int kept = 0;
        foreach (var part in parts)
            kept += part.IsLeftOut ? 0 : 1;
        if (kept < LeastGraphics || (_picture is not null && parts.Count <= _built.Count))
            return;
        (_built, _next) = (parts, _built);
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
            while (stop < _built.Count && !_built[stop].IsLeftOut)
                stop++;
            if (stop > start)
                paint(_surface.Canvas, viewport, items[start..stop]);
            start = stop + 1;
        }

        (_picture, _setting) = (_surface.Snapshot(), (viewport, background));
    }

    private static SKRect? ReachOf(Graphic graphic, in Seen seen, Viewport viewport) => graphic.Reach(seen.ToDevice, viewport);

    private void Forget()
    {
        _picture?.Dispose();
        _picture = null;
        _built.Clear();
    }

    /// <summary>All that decides how a graphic is painted.</summary>
    private readonly record struct Seen(
        Graphic Graphic, long Look, Matrix3x2 ToDevice, Rect Rect, Color Color, float Fill, FillMode Mode, LightSweep? Sweep,
        Inherited Inherited);

    /// <summary>A graphic of the picture as it was painted, and the device pixels that it may touch.</summary>
    private readonly record struct Part(Seen Seen, SKRect? Reach, bool IsLeftOut);
}
