using SkiaSharp;

namespace Tessly.Game;

/// <summary>A thick rounded plate with a lip, a gloss and a shadow: the body of every button, card and dialog.</summary>
public sealed class Plate(Tone tone) : Graphic, ICachedGraphic
{
    private const float ShadowDrop = 8;

    private PictureCache<(Tone Tone, float Radius, float Lip, bool Gloss, bool Shadow)> _picture;
    private VerticalGradient _face;
    private VerticalGradient _gloss;
    private LookStamp<(Tone, float, float, bool, bool)> _look;

    public Tone Tone { get; set; } = tone;

    /// <summary><see cref="Shape.Round"/> makes a pill or a disc.</summary>
    public float CornerRadius { get; set; } = 44;

    /// <summary>The height of the edge that shows under the face. What lies on the face is centred half of this higher.</summary>
    public float Lip { get; set; } = 14;

    public bool HasGloss { get; set; } = true;

    public bool HasShadow { get; set; } = true;

    protected override long? LookNumber => _look.Of((Tone, CornerRadius, Lip, HasGloss, HasShadow));

    protected override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport) =>
        ReachOf(new Rect(Node.Rect.Min - new Vector2(0, ShadowDrop), Node.Rect.Size + new Vector2(0, ShadowDrop)), toDevice);

    void ICachedGraphic.PaintPicture(Painter painter) => PaintPasses(painter, Color.White);

    protected override void Paint(Painter painter)
    {
        if (!ICachedGraphic.IsSmall(Node.Size))
        {
            PaintPasses(painter, Color);
            return;
        }

        var area = painter.Bounds with { Bottom = painter.Bounds.Bottom + ShadowDrop };
        _picture.Paint(this, painter, area, (Tone, CornerRadius, Lip, HasGloss, HasShadow), Color);
    }

    protected override void OnDisable() => _picture.Release(this);

    private void PaintPasses(Painter painter, Color tint)
    {
        var (canvas, body) = (painter.Canvas, Painter.ToCanvas(Node.Rect));
        var face = body with { Bottom = body.Bottom - Lip };
        float radius = MathF.Min(CornerRadius, MathF.Min(face.Width, face.Height) / 2);

        if (HasShadow)
        {
            var shadow = painter.Solid(Palette.Shadow.WithAlpha(Palette.Shadow.A * tint.A));
            canvas.DrawRoundRect(Foot(body, radius, ShadowDrop), radius, radius, shadow);
        }
        canvas.DrawRoundRect(Foot(body, radius, 0), radius, radius, painter.Solid(Tone.Lip * tint));
        canvas.DrawRoundRect(face, radius, radius, painter.Tinted(tint, _face.Over(face, Tone.Top, Tone.Bottom)));
        if (HasGloss)
            PaintGloss(painter, face, radius, tint);
    }

    // Only the bottom of the lip and the shadow shows from under the face; on a dialog, painting the rest would cost much.
    private SKRect Foot(SKRect body, float radius, float drop) =>
        body with { Top = MathF.Max(body.Top, body.Bottom - Lip - (2 * radius)), Bottom = body.Bottom + drop };

    private void PaintGloss(Painter painter, SKRect face, float radius, Color tint)
    {
        float inset = MathF.Min(face.Height * 0.08f, 10);
        float side = inset + (radius * 0.2f);
        var gloss = new SKRect(
            face.Left + side, face.Top + inset, face.Right - side, face.Top + MathF.Min(face.Height * 0.48f, 76));
        float round = MathF.Min(radius * 0.8f, gloss.Height / 2);
        var shine = _gloss.Over(gloss, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.08f));
        painter.Canvas.DrawRoundRect(gloss, round, round, painter.Tinted(tint, shine));
    }
}
