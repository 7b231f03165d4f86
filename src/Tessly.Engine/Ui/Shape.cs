using SkiaSharp;

namespace Tessly.Engine;

/// <summary>The node's rectangle filled with a colour, with round corners and a border if wanted.</summary>
public sealed class Shape : Graphic, ICachedGraphic
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = float.MaxValue;

    private PictureCache<(Color Top, Color? Bottom, Color Border, float Width, float Radius, bool IsHollow)> _picture;
    private VerticalGradient _gradient;
    private LookStamp<(float, Color?, Color, float, bool)> _look;

    public float CornerRadius { get; set; }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this colour at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    /// <summary>Paints the border only.</summary>
    public bool IsHollow { get; set; }

    protected internal override long? LookNumber => _look.Of((CornerRadius, BottomColor, BorderColor, BorderWidth, IsHollow));

    protected internal override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport) =>
        Bleeds ? null : ReachOf(Node.Rect, toDevice);

    void ICachedGraphic.PaintPicture(Painter painter) => PaintPasses(painter, alpha: 1);

    protected internal override void Paint(Painter painter)
    {
        // A gradient costs more to set up than a small picture does to draw.
        if (BottomColor is not null && !Bleeds && ICachedGraphic.IsSmall(Node.Size))
        {
            var look = (Color.WithAlpha(1), BottomColor, BorderColor, BorderWidth, CornerRadius, IsHollow);
            _picture.Paint(this, painter, painter.Bounds, look, Color.White.WithAlpha(Alpha));
        }
        else
        {
            PaintPasses(painter, Alpha);
        }
    }

    protected override void OnDisable() => _picture.Release(this);

    private void PaintPasses(Painter painter, float alpha)
    {
        var bounds = SKRect.Inflate(Painter.ToCanvas(Node.Rect), -BorderWidth / 2, -BorderWidth / 2);
        float radius = Math.Clamp(CornerRadius - (BorderWidth / 2), 0, MathF.Max(MathF.Min(bounds.Width, bounds.Height) / 2, 0));
        if (!IsHollow)
        {
            var fill = BottomColor is { } bottom
                ? painter.Tinted(Color.White.WithAlpha(alpha), _gradient.Over(bounds, Color.WithAlpha(1), bottom))
                : painter.Solid(Color.WithAlpha(alpha));
            if (Bleeds)
                painter.Canvas.DrawPaint(fill);
            else
                painter.Canvas.DrawRoundRect(bounds, radius, radius, fill);
        }

        if (BorderWidth > 0)
        {
            var border = painter.Stroke(BorderColor.WithAlpha(BorderColor.A * alpha), BorderWidth);
            painter.Canvas.DrawRoundRect(bounds, radius, radius, border);
        }
    }
}
