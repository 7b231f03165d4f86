using SkiaSharp;

namespace Tessly.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Text, centred vertically in its node, with an outline if wanted and with &lt;color=#RRGGBB&gt; tags. In a node with a
/// size it wraps and shrinks to fit; a width or height of 0 sets no limit.
/// </summary>
public sealed class Label(Font font) : Graphic, ICachedGraphic
{
    // From the middle of a line down to its baseline, as a share of the font size: half the height of a capital.
    private const float BaselineDrop = 0.35f;

    /// <summary>How far letters reach out of their line, as a share of the font size.</summary>
    private const float LetterOverhang = 0.15f;

    private (string Text, Font Font, float Size, Vector2 Box, bool Wraps, bool ReadsTags, TextAlign Align) _laidOut;
    private TextLayout? _layout;
    private List<(SKTextBlob Blob, Color? Color)>? _runs;
    private PictureCache<(TextLayout Layout, Color Fill, Color Outline, float Width, float Drop)> _picture;
    private LookStamp<(string, Font, float, TextAlign, float, bool, bool, (Color?, float, float))> _look;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = font;

    /// <summary>The size in pixels, unless the text must shrink.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>In a node without a width, the width beyond which the text shrinks; 0 for none.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Breaks lines at the node's width even though its height is 0.</summary>
    public bool Wraps { get; set; }

    /// <summary>False shows tags as they were typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public Color? OutlineColor { get; set; }

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.085f;

    /// <summary>How far the outline is drawn down, as a share of the font size; it makes the letters look thick.</summary>
    public float OutlineDrop { get; set; } = 0.06f;

    protected internal override long? LookNumber =>
        _look.Of((Text, Font, FontSize, Align, MaxWidth, Wraps, ReadsTags, (OutlineColor, OutlineWidth, OutlineDrop)));

    protected internal override SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport)
    {
        var (extent, text) = (Extent, TextRect.Grow((OutlineWidth + OutlineDrop + LetterOverhang) * FittedFontSize));
        var min = Vector2.Min(extent.Min, text.Min);
        return ReachOf(new Rect(min, Vector2.Max(extent.Max, text.Max) - min), toDevice);
    }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The node's rectangle, with the text's own size where the node has none.</summary>
    public override Rect Extent
    {
        get
        {
            var (box, text) = (Node.Rect, TextRect);
            var (across, down) = (box.Width > 0 ? box : text, box.Height > 0 ? box : text);
            return new Rect(new Vector2(across.Min.X, down.Min.Y), new Vector2(across.Width, down.Height));
        }
    }

    /// <summary>Where the text lies in the node's space.</summary>
    public Rect TextRect =>
        new(new Vector2(Node.Rect.Min.X + Indent(Node.Size.X - TextSize.X), Node.Rect.Center.Y - (TextSize.Y / 2)), TextSize);

    internal TextLayout Layout
    {
        get
        {
            var box = Node.Size.X > 0 ? Node.Size : Node.Size with { X = MaxWidth };
            var wanted = (Text, Font, FontSize, box, Wraps, ReadsTags, Align);
            if (_layout is null || wanted != _laidOut)
                (_layout, _laidOut, _runs) = (new TextLayout(Text, Font, FontSize, box, Wraps, ReadsTags), wanted, null);
            return _layout;
        }
    }

    void ICachedGraphic.PaintPicture(Painter painter) => PaintLetters(painter, alpha: 1);

    protected internal override void Paint(Painter painter)
    {
        if (OutlineColor is not { } outline)
        {
            PaintLetters(painter, Alpha);
        }
        else if (Text != "")
        {
            // An outline takes two more passes, and is traced anew for each size that a pulsing label passes through.
            float margin = (OutlineWidth + OutlineDrop + LetterOverhang) * FittedFontSize;
            var look = (Layout, Color.WithAlpha(1), outline, OutlineWidth, OutlineDrop);
            var area = SKRect.Inflate(Painter.ToCanvas(TextRect), margin, margin);
            _picture.Paint(this, painter, area, look, Color.White.WithAlpha(Alpha));
        }
    }

    protected override void OnDisable() => _picture.Release(this);

    private void PaintLetters(Painter painter, float alpha)
    {
        var corner = Painter.ToCanvas(TextRect).Location;
        _runs ??= BuildRuns();
        if (OutlineColor is { } outline)
        {
            var stroke = painter.Stroke(outline.WithAlpha(outline.A * alpha), 2 * OutlineWidth * FittedFontSize);
            foreach (var run in _runs)
            {
                if (OutlineDrop > 0)
                    painter.Canvas.DrawText(run.Blob, corner.X, corner.Y + (OutlineDrop * FittedFontSize), stroke);
                painter.Canvas.DrawText(run.Blob, corner.X, corner.Y, stroke);
            }
        }

        foreach (var run in _runs)
            painter.Canvas.DrawText(run.Blob, corner.X, corner.Y, painter.Solid((run.Color ?? Color).WithAlpha(alpha)));
    }

    private float Indent(float spareWidth) => spareWidth * (int)Align / 2;

    // One blob for each pair of colour and typeface, positioned from the text's upper left corner.
    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        var layout = Layout;
        List<(TextLayout.Letter Letter, SKPoint Point)> placed = [];
        foreach (var (row, line) in layout.Lines.Index())
        {
            float x = Indent(layout.Size.X - (line.Width * layout.FontSize));
            float y = (((row + 0.5f) * TextLayout.LineHeight) + BaselineDrop) * layout.FontSize;
            for (int i = line.Start; i < line.End; i++)
            {
                placed.Add((layout.Letters[i], new SKPoint(x, y)));
                x += layout.Letters[i].Glyph.Advance * layout.FontSize;
            }
        }

        List<(SKTextBlob, Color?)> runs = [];
        foreach (var run in placed.GroupBy(item => (item.Letter.Color, item.Letter.Glyph.Face)))
        {
            using var face = Typeface.At(run.Key.Face, layout.FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(item => item.Letter.Glyph.Id)], face, [.. run.Select(item => item.Point)]);
            if (builder.Build() is { } blob)
                runs.Add((blob, run.Key.Color));
        }

        return runs;
    }
}
