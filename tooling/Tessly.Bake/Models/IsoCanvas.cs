/*
 * Projects points of the model space through Iso and paints them straight onto one Skia canvas.
 * There is no depth test, so callers have to work from back to front. Shadows laid with SrcATop
 * tint just the pixels painted so far; a solid's shadow therefore goes down after the things it
 * falls on and before the solid itself. Lengths are in model units until Iso.Unit or a plane
 * transform turns them into pixels. Methods that move or clip the canvas restore it before they
 * return.
 */
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>Paints lit faces, beams, balls and their shadows in the isometric view; later ones cover earlier ones.</summary>
internal sealed class IsoCanvas(SKCanvas canvas)
{
    /// <summary>Paints a face whose corners run top left, top right, bottom right, bottom left, seen from outside.</summary>
    public void Face(Vector3[] corners, SKColor color, string? skin = null)
    {
        (Vector3 topLeft, Vector3 bottomLeft) = (corners[0], corners[3]);
        // The corner order makes this cross product point outward; corners listed the other way
        // round would turn the face from the viewer and it would vanish. A lower edge without
        // length gives a NaN normal, which fails the test too, whereas an upper edge may shrink to
        // a point.
        var across = corners[2] - bottomLeft;
        var normal = Vector3.Normalize(Vector3.Cross(across, bottomLeft - topLeft));
        if (!Iso.FacesViewer(normal))
            return;

        var right = Vector3.Normalize(across);
        // Down lies in the face at a right angle to the lower edge. The drawing's origin is thus
        // straight above the lower left corner, which on a tapered face is not the upper left one.
        var down = Vector3.Cross(normal, right);
        var size = new SKSize(across.Length(), Vector3.Dot(bottomLeft - topLeft, down));
        var plane = Iso.Plane(bottomLeft - down * size.Height, right, down);
        var lit = Iso.Lit(color, normal);
        // The gradient grows with the height and stops at 2 units: 0.04 either way for a height of
        // 1, 0.08 from 2 on.
        float fade = Math.Min(size.Height, 2) * 0.04f;
        using var shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new(0, size.Height), [Iso.Tone(lit, fade), Iso.Tone(lit, -fade)], null, SKShaderTileMode.Clamp, plane);
        using var outline = Outline(corners.Select(Iso.Project), closed: true);

        // The hairline stroke closes the seams that anti-aliasing leaves between neighbouring faces.
        using var paint = Pen(SKColors.White, 0.9f, SKPaintStyle.StrokeAndFill);
        paint.Shader = shader;
        canvas.DrawPath(outline, paint);
        if (skin is not null)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The clip has to come before the transform, because the outline is already in pixels
            // and would otherwise be projected twice. It trims the skin, which fills a whole
            // rectangle, to the face's real shape.
            canvas.ClipPath(outline, antialias: true);
            canvas.Concat(plane);
            Skins.Paint(canvas, skin, size, lit);
        }
    }

    /// <summary>
    /// Unlike Face, this paints whichever way the points run and takes the colours as they are,
    /// without adding sunlight.
    /// </summary>
    public void Polygon(IEnumerable<Vector3> points, SKColor fill, SKColor edge)
    {
        using var outline = Outline(points.Select(Iso.Project), closed: true);
        using var inside = Pen(fill, 0, SKPaintStyle.Fill);
        using var rim = Pen(edge, 1.8f, SKPaintStyle.Stroke);
        canvas.DrawPath(outline, inside);
        canvas.DrawPath(outline, rim);
    }

    /// <summary>A round rod through the points, with a highlight along its upper left.</summary>
    public void Beam(IEnumerable<Vector3> points, float thickness, SKColor color)
    {
        float width = thickness * Iso.Unit;
        using var line = Outline(points.Select(Iso.Project), closed: false);
        using var body = Pen(Iso.Tone(color, -0.16f), width, SKPaintStyle.Stroke);
        using var light = Pen(Iso.Tone(color, 0.1f), width * 0.6f, SKPaintStyle.Stroke);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.DrawPath(line, body);
        // The highlight is 0.6 widths wide and moves about 0.2 widths along the diagonal, so its
        // edge gets to 0.3 + 0.2 = 0.5 widths from the middle and stays within the body.
        canvas.Translate(-width * 0.14f, -width * 0.14f);
        canvas.DrawPath(line, light);
    }

    public void Ball(Vector3 centre, float radius, SKColor color)
    {
        var at = Iso.Project(centre);
        // A level circle of radius r is r·√2 units wide to each side in this view, so the ball
        // takes that as its radius: 0.5 gives about 14 pixels.
        float reach = radius * Iso.Unit * MathF.Sqrt(2);
        using var shader = SKShader.CreateRadialGradient(
            at - new SKPoint(reach * 0.35f, reach * 0.45f),
            reach * 1.55f,
            [Iso.Tone(color, 0.42f), color, Iso.Tone(color, -0.34f)],
            [0, 0.48f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var shade = Shade(SKBlendMode.SrcATop);
        canvas.DrawCircle(at + new SKPoint(reach * 0.15f, reach * 0.25f), reach, shade);
        canvas.DrawCircle(at, reach, paint);
    }

    /// <summary>Shades whatever has been painted with the shadow of a solid that has these corners.</summary>
    public void CastShadow(IReadOnlyCollection<Vector3> corners, float drop)
    {
        // The shadow lands on the level of the lowest corner, less the drop, which lets a roof's
        // shadow slide down the wall below it.
        float floor = corners.Min(corner => corner.Z);
        var fallen = corners.Select(corner => Iso.Project(Iso.Cast(corner, floor) - Vector3.UnitZ * drop));
        using var outline = Outline(ConvexHull(fallen), closed: true);
        using var shade = Shade(SKBlendMode.SrcATop);
        canvas.DrawPath(outline, shade);
    }

    /// <summary>A soft patch of shadow on ground that is not part of the picture.</summary>
    public void GroundShadow(Vector3 centre, float width, float depth)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The blur is in model units here, since the transform below scales it too: 0.16 × 20 is
        // about the 3 pixels used elsewhere. SrcOver lets the patch show on an empty canvas, where
        // SrcATop would leave nothing.
        using var shade = Shade(SKBlendMode.SrcOver, blur: 0.16f);
        canvas.Concat(Iso.Plane(centre, Vector3.UnitX, Vector3.UnitY));
        canvas.DrawRoundRect(SKRect.Create(-width / 2, -depth / 2, width, depth), 1.2f, 1.2f, shade);
    }

    /// <summary>Draws a square picture one unit high, with the middle of its lower edge at the transform's origin.</summary>
    public void Decal(SKImage picture, SKMatrix transform)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(transform);
        canvas.DrawImage(picture, SKRect.Create(-0.5f, -1, 1, 1),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static SKPaint Pen(SKColor color, float width, SKPaintStyle style) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = style,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private static SKPaint Shade(SKBlendMode blend, float blur = 3) => new()
    {
        IsAntialias = true,
        Color = Iso.Shadow.WithAlpha(54),
        BlendMode = blend,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    private static SKPath Outline(IEnumerable<SKPoint> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>
    /// Joins two half hulls, one from each direction. Both contain the two end points, and the
    /// repeats add edges of no length to the closed outline.
    /// </summary>
    private static IEnumerable<SKPoint> ConvexHull(IEnumerable<SKPoint> points)
    {
        List<SKPoint> sorted = [.. points.OrderBy(point => point.X).ThenBy(point => point.Y)];
        return HalfHull(sorted).Concat(HalfHull(Enumerable.Reverse(sorted)));
    }

    private static List<SKPoint> HalfHull(IEnumerable<SKPoint> sorted)
    {
        static float Turn(SKPoint first, SKPoint second) => first.X * second.Y - first.Y * second.X;
        List<SKPoint> hull = [];
        foreach (var point in sorted)
        {
            // Drops the previous point while it does not make a strict turn. For (0,0), (1,1),
            // (2,0) the turn is 1·0 − 1·2 = −2, so (1,1) goes; points on a straight line and
            // duplicates give 0 and go as well.
            while (hull.Count > 1 && Turn(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                hull.RemoveAt(hull.Count - 1);

            hull.Add(point);
        }

        return hull;
    }
}
