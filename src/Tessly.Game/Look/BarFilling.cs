using SkiaSharp;

namespace Tessly.Game;

/// <summary>A glossy pill that grows from the left and keeps its round end.</summary>
public sealed class BarFilling : Graphic
{
    private VerticalGradient _body;
    private LookStamp<ValueTuple<Tone>> _look;

    public BarFilling(Tone tone) => (Tone, FillMode) = (tone, FillMode.Own);

    public Tone Tone { get; set; }

    protected override long? LookNumber => _look.Of(ValueTuple.Create(Tone));

    protected override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport) => ReachOf(Node.Rect, toDevice);

    protected override void Paint(Painter painter)
    {
        var whole = painter.Bounds;
        var body = whole with { Right = whole.Left + (whole.Width * Fill) };

        // Shorter than it is high, the pill shrinks to a dot so that it stays inside the round end of its well.
        body.Inflate(0, -MathF.Max(body.Height - body.Width, 0) / 2);
        float radius = body.Height / 2;
        painter.Canvas.DrawRoundRect(body, radius, radius, painter.Tinted(Color, _body.Over(whole, Tone.Top, Tone.Bottom)));

        var gloss = new SKRect(
            body.Left + (radius * 0.6f), body.Top + (radius * 0.25f), body.Right - (radius * 0.6f), body.Top + (radius * 0.8f));
        painter.Canvas.DrawRoundRect(gloss, radius * 0.3f, radius * 0.3f, painter.Solid(Color.White.WithAlpha(0.45f * Alpha)));
    }
}
