/*
 * Paints one frame at a time. Render takes the sorted list from PaintList, drops what a solid
 * backdrop hides and works from back to front. The bottom of the list is either painted and
 * blurred, or shown by the still layer, which calls back into Paint for the graphics that it
 * needs. Paint then draws the remainder on top. The painter and the still layer live from frame to
 * frame until Dispose.
 */
using SkiaSharp;

namespace Tessly.Engine;

/// <summary>Paints the current game onto a surface, which may be the window's or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly StillLayer _still = new();
    /// <summary>
    /// Made once, so that handing Paint to the still layer each frame creates no new delegate.
    /// </summary>
    private readonly StillLayer.Painting _paint;

    public Renderer() => _paint = Paint;

    /// <summary>The current game as a PNG file's bytes.</summary>
    public static byte[] Screenshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // A new renderer has seen no earlier frame, so no graphic counts as resting yet: the still
        // layer shows nothing and all is painted directly.
        using var renderer = new Renderer();
        renderer.Render(surface, new Viewport(new Vector2(width, height), Stage.Size));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Render(SKSurface surface, Viewport viewport)
    {
        var camera = Camera.Main;
        var items = WithoutHidden(PaintList.Collect(), viewport);

        int blurred = 0;
        // The list is sorted by order, so those to blur form an unbroken run at its start. With
        // orders 0, 0, 5 and 10 and a limit of 10, three are blurred and the last stays sharp.
        while (camera.Blur > 0 && blurred < items.Length && items[blurred].Inherited.Order < camera.BlurBelowOrder)
            blurred++;
        if (blurred > 0)
        {
            surface.Canvas.Clear(camera.Background);
            Paint(surface.Canvas, viewport, items[..blurred]);
            PaintEffects.Blur(surface, camera.Blur * viewport.Scale);
        }
        else
        {
            int still = _still.Show(surface, viewport, camera.Background, items, _paint);
            // With no picture shown, nothing has covered the previous contents of the surface yet.
            if (still == 0)
                surface.Canvas.Clear(camera.Background);
            items = items[still..];
        }

        Paint(surface.Canvas, viewport, items[blurred..]);
        if (Time.Now < camera.GlitchEnd)
            PaintEffects.Glitch(surface, viewport, Time.Now);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _still.Dispose();
    }

    /// <summary>Leaves out all that lies behind a solid backdrop, such as the board under the home screen.</summary>
    private static ReadOnlySpan<PaintItem> WithoutHidden(ReadOnlySpan<PaintItem> items, Viewport viewport)
    {
        // The search runs from the top, so the first match hides the most. Index 0 is not tried,
        // as nothing lies below it.
        for (int i = items.Length - 1; i > 0; i--)
        {
            if (items[i].Graphic is { Bleeds: true, Alpha: >= 1, Fill: 1 } backdrop
                && items[i].Inherited is { Opacity: >= 1, Tint.A: >= 1 }
                && backdrop.HidesAll(viewport))
                return items[i..];
        }

        return items;
    }

    private static void SetClip(SKCanvas canvas, Viewport viewport, Rect? clip, float radius)
    {
        // A clip can only be narrowed, so the old one is dropped by going back to the state that
        // Paint saved. That also brings back the matrix from before Painter.Begin, which the
        // device pixels below rely on, and keeps any clip that the caller had set.
        canvas.Restore();
        canvas.Save();
        if (clip is not { } screen)
            return;
        var device = viewport.ScreenToDevice(screen);
        var area = new SKRect(device.Min.X, device.Min.Y, device.Max.X, device.Max.Y);
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(area, radius * viewport.Scale);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(area);
        }
    }

    private void Paint(SKCanvas canvas, Viewport viewport, ReadOnlySpan<PaintItem> items)
    {
        var camera = Camera.Main;
        var (stage, toDevice) = (Stage.Bounds, viewport.ToDevice);
        (Rect? Area, float Radius) clip = default;
        canvas.Save();
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            if (item.Inherited.Opacity * graphic.Alpha <= 0 || graphic.Fill == 0)
                continue;
            var toScreen = camera.ToScreen(graphic.Node);
            // The determinant is negative when the node shows its back, and zero when it is seen
            // edge on.
            if (graphic.IsOneSided && toScreen.GetDeterminant() <= 0)
                continue;

            Rect? area = graphic.Bleeds || graphic.Overhangs ? null : item.Inherited.Clip?.Intersect(stage) ?? stage;
            var wanted = (area, item.Inherited.ClipRadius);
            // Neighbours often share a clip, which is then left in place. The default, no area and
            // radius 0, matches the canvas as just saved.
            if (wanted != clip)
            {
                clip = wanted;
                SetClip(canvas, viewport, clip.Area, clip.Radius);
            }

            _painter.Begin(canvas, viewport, item, toScreen * toDevice);
            // The job is passed as an argument, so the static lambda captures nothing.
            Log.Guard((graphic, _painter), static job => PaintEffects.Paint(job.graphic, job._painter));
        }

        canvas.Restore();
    }
}
