/*
 * Paints one graphic with its fill and light sweep, and distorts finished surfaces with a blur or
 * a glitch. For a graphic, the clip is set first, then a layer is opened if a band crosses it,
 * then the graphic paints itself and the band goes on top. The surface effects instead snapshot
 * what has been painted and draw it back over itself. They place it in pixel coordinates, so the
 * canvas must carry no transform by then.
 */
using SkiaSharp;

namespace Tessly.Engine;

/// <summary>What is done to a picture as or after it is painted: fills, light sweeps, blur and glitch.</summary>
internal static class PaintEffects
{
    /// <summary>Paints a graphic with its fill and its light sweep.</summary>
    public static void Paint(Graphic graphic, Painter painter)
    {
        // At exactly -1 or 1 the band has just left the graphic, so it counts as no sweep and
        // costs no layer.
        var sweep = graphic.Sweep is { Position: > -1 and < 1 } crossing ? crossing : (LightSweep?)null;
        bool isCut = graphic.Fill < 1 && graphic.FillMode != FillMode.Own;
        if (!isCut && sweep is null)
        {
            graphic.Paint(painter);
            return;
        }

        var canvas = painter.Canvas;
        int depth = canvas.Save();
        try
        {
            if (isCut)
                ClipToFill(canvas, painter.Bounds, graphic.FillMode, graphic.Fill);
            // The band blends onto whatever its target holds; a layer of its own keeps it off the
            // pixels behind the graphic.
            if (sweep is not null)
                canvas.SaveLayer(SKRect.Inflate(painter.Bounds, painter.Bounds.Width / 4, painter.Bounds.Height / 4), null);
            graphic.Paint(painter);
            if (sweep is { } band)
                PaintSweep(canvas, painter.Bounds, band);
        }
        finally
        {
            // Merges the layer and lifts the clip, even when the graphic's painting throws.
            canvas.RestoreToCount(depth);
        }
    }

    public static void Blur(SKSurface surface, float radius)
    {
        using var picture = surface.Snapshot();
        // Clamp repeats the border pixels, so the picture's edges do not fade.
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, brush);
    }

    /// <summary>Shifts thin bands of the picture sideways; they roll upwards as time passes.</summary>
    public static void Glitch(SKSurface surface, Viewport viewport, double time)
    {
        const int Bands = 7;
        using var picture = surface.Snapshot();
        for (int band = 0; band < Bands; band++)
        {
            // The fraction grows with time, so a band rises 1.4 picture heights a second and
            // re-enters at the bottom. At time 0, band 1 starts at 0.382 of the height.
            float top = picture.Height * (1 - (float)(((time * 1.4) + (band * 0.618)) % 1));
            float shift = 16 * viewport.Scale * MathF.Sin((float)(time * 47) + (band * 2.1f));
            var source = SKRect.Create(0, top, picture.Width, (10 + (band * 7)) * viewport.Scale);
            surface.Canvas.DrawImage(
                picture, source, SKRect.Create(shift, top, source.Width, source.Height), SKSamplingOptions.Default);
        }
    }

    private static void ClipToFill(SKCanvas canvas, SKRect bounds, FillMode mode, float fill)
    {
        // Three times the bounds each way, so that only the fill's moving edge cuts, not what is
        // painted slightly outside.
        var around = SKRect.Inflate(bounds, bounds.Width, bounds.Height);
        switch (mode)
        {
            case FillMode.FromLeft:
                canvas.ClipRect(around with { Right = bounds.Left + (bounds.Width * fill) }, antialias: true);
                break;
            case FillMode.FromBottom:
                canvas.ClipRect(around with { Top = bounds.Bottom - (bounds.Height * fill) }, antialias: true);
                break;
            default:
                using (var outline = new SKPathBuilder())
                {
                    outline.MoveTo(bounds.MidX, bounds.MidY);
                    // Skia's angles start at the right and run clockwise, so -90 is the top; a
                    // clockwise fill of 0.25 shows the upper right quarter.
                    outline.ArcTo(around, -90, (mode == FillMode.Clockwise ? 360 : -360) * fill, false);
                    using var sector = outline.Detach();
                    canvas.ClipPath(sector, antialias: true);
                }

                break;
        }
    }

    private static void PaintSweep(SKCanvas canvas, SKRect bounds, LightSweep sweep)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep.Angle));
        float half = bounds.Width * sweep.Width / 2;
        // For width 200, height 100, angle 0 and band width 0.2, position 1 gives 100 + 20 = 120:
        // the band's near edge touches the right side.
        float middle = sweep.Position * ((((bounds.Width * cos) + (bounds.Height * sin)) / 2) + half);
        SKColor edge = sweep.Color.WithAlpha(0);
        using var band = SKShader.CreateLinearGradient(
            Along(middle - half), Along(middle + half), [edge, sweep.Color, edge], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(brush);

        SKPoint Along(float distance) => new(bounds.MidX + (distance * cos), bounds.MidY + (distance * sin));
    }
}
