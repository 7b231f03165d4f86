using SkiaSharp;

namespace Tessly.Engine;

/// <summary>All that decides the pixels of a slab, and the painting of them about the origin.</summary>
/// <param name="X">The slab's width as seen, in device pixels.</param>
/// <param name="Y">Its height as seen.</param>
/// <param name="Depth">From the near side, whose middle is the origin, to the far side.</param>
internal readonly record struct SlabImage(SlabLook Look, Sprite? Face, Vector2 X, Vector2 Y, Vector2 Depth, bool CastsShadow)
{
    private const int CornerPoints = 7;
    private const int OutlinePoints = 4 * CornerPoints;

    // Shares of the slab's width.
    private const float Gap = 0.024f;
    private const float Bevel = 0.066f;
    private const float LineWidth = 0.024f;
    private const float ShadowBlur = 0.055f;
    private const float ShadowDrop = 0.07f;

    /// <summary>The front sheet's share of the thickness.</summary>
    private const float FrontShare = 0.52f;

    private static readonly Color Ink = Color.Rgb(0x1E1440);

    /// <summary>Device y points down, so a slab seen from the front has a negative area.</summary>
    public bool ShowsFront => Vector2.Cross(X, Y) <= 0;

    /// <summary>The pixels that painting may touch.</summary>
    public SKRectI Bounds
    {
        get
        {
            var corner = Look.Rounding * Vector2.SquareRoot((X * X) + (Y * Y));
            var reach = ((Vector2.Abs(X) + Vector2.Abs(Y)) * (0.5f - Look.Rounding)) + corner + Vector2.One;
            var (min, max) = (Vector2.Min(Depth, Vector2.Zero) - reach, Vector2.Max(Depth, Vector2.Zero) + reach);
            var box = new SKRect(min.X, min.Y, max.X, max.Y);
            if (CastsShadow)
            {
                box.Inflate(Width * ShadowBlur * 1.7f, 0);
                box.Bottom += Width * (ShadowDrop + (1.7f * ShadowBlur));
            }

            return SKRectI.Ceiling(box, outwards: true);
        }
    }

    public float Width => MathF.Max(X.Length(), Y.Length());

    /// <summary>This slab in the pose of another, if the two poses differ only in size; otherwise null.</summary>
    public SlabImage? AtSizeOf(in SlabImage other)
    {
        float scale = Width / other.Width;
        float error = Vector2.Distance(X, other.X * scale) + Vector2.Distance(Y, other.Y * scale)
            + Vector2.Distance(Depth, other.Depth * scale);
        return error < 1 ? this with { X = other.X, Y = other.Y, Depth = other.Depth } : null;
    }

    /// <summary>
    /// The linear map that bends the picture of another pose of this slab into this one, if the two differ only in the
    /// plane of the screen, or near enough: the far side may stray by so many pixels. Otherwise null.
    /// </summary>
    public SKMatrix? BentFrom(in SlabImage other, float stray)
    {
        if (Look != other.Look || Face != other.Face || CastsShadow != other.CastsShadow || ShowsFront != other.ShowsFront)
            return null;
        float determinant = Vector2.Cross(other.X, other.Y);
        if (MathF.Abs(determinant) < 1)
            return null;

        // The map takes the other's sides to these: columns X and Y over the inverse of the other's.
        var (a, b) = (new Vector2(other.Y.Y, -other.X.Y) / determinant, new Vector2(-other.Y.X, other.X.X) / determinant);
        var (column1, column2) = ((X * a.X) + (Y * a.Y), (X * b.X) + (Y * b.Y));
        var far = (column1 * other.Depth.X) + (column2 * other.Depth.Y);
        if (Vector2.Distance(far, Depth) > stray)
            return null;
        return new SKMatrix(column1.X, column2.X, 0, column1.Y, column2.Y, 0, 0, 0, 1);
    }

    /// <summary>
    /// A picture of <see cref="Bounds"/>. It is painted in memory: on a graphics card, these paths would each need a
    /// shader.
    /// </summary>
    public SKImage Bake()
    {
        var bounds = Bounds;
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas)
    {
        using var brush = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var near = Prism(Gap, 0, 0);
        if (Look.IsHollow)
            canvas.ClipPath(near, SKClipOperation.Difference, antialias: true);
        if (CastsShadow)
            PaintShadow(canvas, brush);
        PaintWalls(canvas, brush);
        if (Look.IsHollow)
            return;

        PaintNearSide(canvas, brush, near);
        if (ShowsFront && Face is not null)
            PaintFace(canvas, brush, Face);
        else if (!ShowsFront && Look.BackPattern is { } pattern)
            PaintPicture(canvas, brush, pattern, new SKMatrix(X.X, Y.X, 0, X.Y, Y.Y, 0, 0, 0, 1));
    }

    private static void PaintPicture(SKCanvas canvas, SKPaint brush, Sprite picture, SKMatrix place)
    {
        canvas.Save();
        canvas.Concat(place);
        var image = picture.ImageAt(place.MapRadius(1) / picture.Size.X);
        canvas.DrawImage(image, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), Painter.Sampling, brush);
        canvas.Restore();
    }

    private static void Fill(SKCanvas canvas, SKPaint brush, SKPath shape, Vector2 from, Vector2 to, Color start, Color end)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(from.X, from.Y), new(to.X, to.Y), [start, end], SKShaderTileMode.Clamp);
        (brush.Color, brush.Shader) = (SKColors.White, shader);
        canvas.DrawPath(shape, brush);
        brush.Shader = null;
    }

    private void PaintShadow(SKCanvas canvas, SKPaint brush)
    {
        using var footprint = Prism(Gap, 1, 1);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Width * ShadowBlur);
        footprint.Offset(0, Width * ShadowDrop);
        (brush.Color, brush.MaskFilter) = (Ink.WithAlpha(0.42f), blur);
        canvas.DrawPath(footprint, brush);
        brush.MaskFilter = null;
    }

    private void PaintWalls(SKCanvas canvas, SKPaint brush)
    {
        using var whole = Prism(Gap, 0, 1);
        using var nearSheet = Prism(Gap, 0, ShowsFront ? FrontShare : 1 - FrontShare);
        brush.Color = Color.Lerp(Color.Lerp(Look.Back, Look.Edge, 0.5f), Ink, 0.58f);
        (brush.IsStroke, brush.StrokeWidth) = (true, Width * LineWidth);
        canvas.DrawPath(whole, brush);
        brush.IsStroke = false;

        // The light comes from the left. On a corner, lit and shaded wall meet sharply below the middle.
        var turn = new Vector2(Width * float.Lerp(0.9f, 0.14f, OnCorner), 0);
        var (nearColor, farColor) = ShowsFront ? (Look.Edge, Look.Back) : (Look.Back.Darker(0.12f), Look.Edge);
        Fill(canvas, brush, whole, -turn, turn, farColor, Color.Lerp(farColor, Ink, 0.26f));
        Fill(canvas, brush, nearSheet, -turn, turn, nearColor.Lighter(0.12f), Color.Lerp(nearColor, Ink, 0.13f));
    }

    private void PaintNearSide(SKCanvas canvas, SKPaint brush, SKPath near)
    {
        var color = ShowsFront ? Look.Front : Look.Back.Lighter(0.08f);
        var down = new Vector2(0.1f, 0.5f) * Width;
        using var inner = Prism(Bevel, 0, 0);
        Fill(canvas, brush, near, -down, down, color.Lighter(ShowsFront ? 0.5f : 0.2f), color.Lighter(ShowsFront ? 1 : 0.4f));
        Fill(canvas, brush, inner, -down, down, color.Lighter(ShowsFront ? 0.75f : 0.12f), color);
    }

    /// <summary>Paints the picture squeezed as the slab is, but never turned with it.</summary>
    private void PaintFace(SKCanvas canvas, SKPaint brush, Sprite face)
    {
        // The square root of A·Aᵀ is what remains of the map A = [X Y] once its rotation is taken out.
        float area = MathF.Abs(Vector2.Cross(X, Y));
        var (xx, xy, yy) = ((X.X * X.X) + (Y.X * Y.X), (X.X * X.Y) + (Y.X * Y.Y), (X.Y * X.Y) + (Y.Y * Y.Y));
        float scale = float.Lerp(Look.FaceShare, Look.FaceShareOnCorner, OnCorner) / MathF.Sqrt(xx + yy + (2 * area));
        var upright = new SKMatrix((xx + area) * scale, xy * scale, 0, xy * scale, (yy + area) * scale, 0, 0, 0, 1);

        using var silhouette = SKColorFilter.CreateBlendMode(Color.Lerp(Look.Edge, Ink, 0.6f), SKBlendMode.SrcIn);
        (brush.Color, brush.ColorFilter) = (Color.White.WithAlpha(0.4f), silhouette);
        PaintPicture(canvas, brush, face, upright with { TransX = Width * 0.008f, TransY = Width * 0.02f });
        (brush.Color, brush.ColorFilter) = (SKColors.White, null);
        PaintPicture(canvas, brush, face, upright);
    }

    /// <summary>0 while the slab stands on a side, 1 while it stands on a corner.</summary>
    private float OnCorner => 2 * MathF.Abs(X.X * Y.X) / MathF.Max((X.X * X.X) + (Y.X * Y.X), float.Epsilon);

    /// <summary>
    /// The silhouette of the slab between two shares of its depth, with a share of its width pared off all round.
    /// </summary>
    private SKPath Prism(float inset, float fromDepth, float toDepth)
    {
        Span<Vector2> outline = stackalloc Vector2[OutlinePoints];
        float radius = Look.Rounding - inset;
        for (int i = 0; i < OutlinePoints; i++)
        {
            int corner = i / CornerPoints;
            var (sin, cos) = MathF.SinCos((corner + (i % CornerPoints / (CornerPoints - 1f))) * MathF.PI / 2);
            var middle = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1) * (0.5f - Look.Rounding);
            outline[i] = (X * (middle.X + (radius * cos))) + (Y * (middle.Y + (radius * sin)));
        }

        // Each edge of the outline lies at the far end if it faces that way, and otherwise at the near end.
        var points = new SKPoint[2 * OutlinePoints];
        for (int i = 0; i < OutlinePoints; i++)
        {
            var (start, end) = (outline[i], outline[(i + 1) % OutlinePoints]);
            var shift = Depth * (Vector2.Cross(end - start, Depth) > 0 == ShowsFront ? toDepth : fromDepth);
            points[2 * i] = new SKPoint(start.X + shift.X, start.Y + shift.Y);
            points[(2 * i) + 1] = new SKPoint(end.X + shift.X, end.Y + shift.Y);
        }

        using var path = new SKPathBuilder();
        path.AddPoly(points, close: true);
        return path.Detach();
    }
}
