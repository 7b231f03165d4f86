/*
 * Renders a composed SVG to an image and encodes it as PNG. ToPng works out the pixel size, has
 * Draw render the picture inside a margin, lets Outlined fill that margin with the border if one
 * is wanted, and encodes the result. Draw first adapts the SVG tree to the library and then hands
 * it over as text, so all changes to the tree must come before that step.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Tessly.Bake;

/// <summary>How a drawing becomes pixels: its longer side (null for its own) and its sticker border.</summary>
internal sealed record Finish(int? Size, float Outline, string OutlineColor);

/// <summary>Draws self-contained SVGs, with the game's two fonts and none of the machine's.</summary>
internal sealed class Rasteriser(Packages packages)
{
    private const int OutlineSteps = 32;
    private const int LargestOversampledArea = 640 * 640;

    private readonly SKData _latin = SKData.Create(packages.LatinFont);
    private readonly SKData _chinese = SKData.Create(packages.ChineseFont);

    public byte[] ToPng(XElement drawing, Finish finish)
    {
        var own = Drawings.SizeOf(drawing);
        // Scales the longer side to the wanted size: 64 by 32 at size 256 gives a scale of 4 and
        // 256 by 128 pixels. A null size makes the quotient null, and so the scale 1.
        float scale = finish.Size / Math.Max(own.Width, own.Height) ?? 1;
        var info = new SKImageInfo((int)MathF.Round(own.Width * scale), (int)MathF.Round(own.Height * scale));
        using var image = Draw(drawing, info, margin: finish.Outline);
        using var finished = finish.Outline > 0 ? Outlined(image, finish) : null;
        using var pixels = (finished ?? image).PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>
    /// Alters the drawing in place, so a tree can be drawn only once: a second pass would divide
    /// the colour offsets again. The caller must dispose of the image.
    /// </summary>
    public SKImage Draw(XElement drawing, SKImageInfo info, float margin)
    {
        // Leaves the margin free on all sides for the border: 256 pixels with a margin of 6 leave
        // 244 for the drawing.
        drawing.SetAttributeValue("width", info.Width - 2 * margin);
        drawing.SetAttributeValue("height", info.Height - 2 * margin);
        // One Chinese character anywhere in a text element, nested spans included, puts the whole
        // element in the Chinese font.
        foreach (var text in drawing.Descendants(Drawings.Svg + "text"))
            text.SetAttributeValue("font-family", text.Value.Any(IsChinese) ? Fonts.Chinese : Fonts.Latin);

        foreach (var matrix in drawing.Descendants(Drawings.Svg + "feColorMatrix"))
            ScaleOffsets(matrix);

        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Fonts(_latin, _chinese)];
        var picture = svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("The drawing cannot be read as SVG.");

        // The set's inner shadows have hard edges, which only drawing larger and scaling down will smooth.
        bool hasHardEdges = drawing.Descendants(Drawings.Svg + "feComposite").Any();
        // Doubling quadruples the pixels, so it is kept to small pictures: 512 by 512 is doubled,
        // 1024 by 1024 is not.
        int scale = hasHardEdges && info.Width * info.Height <= LargestOversampledArea ? 2 : 1;
        using var large = SKSurface.Create(info.WithSize(info.Width * scale, info.Height * scale));
        // The scale applies to the margin as well, so the margin stays in pixels of the final
        // picture.
        large.Canvas.Scale(scale);
        large.Canvas.DrawPicture(picture, margin, margin);
        using var drawn = large.Snapshot();
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawImage(drawn, info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>The SVG library multiplies a colour matrix's last column by 255, which turns every tinted shadow white.</summary>
    private static void ScaleOffsets(XElement matrix)
    {
        const int Columns = 5;
        // Only a full matrix of 4 rows by 5 columns has offsets. Other forms, such as the single
        // number of a saturation, stay unchanged.
        if (matrix.Attribute("values") is not { } values || Drawings.Numbers(values.Value) is not { Length: 4 * Columns } numbers)
            return;
        // Indexes 4, 9, 14 and 19 are the offsets. The fixed format keeps small quotients out of
        // exponent notation.
        values.Value = string.Join(' ', numbers.Select((number, index) => index % Columns == Columns - 1 ? number / 255 : number)
            .Select(number => number.ToString("0.#########")));
    }

    /// <summary>Stamps the picture's silhouette all round it, which gives a border with round corners.</summary>
    private static SKImage Outlined(SKImage image, Finish finish)
    {
        using var surface = SKSurface.Create(image.Info);
        // SrcIn keeps the picture's transparency and replaces its colours, which leaves a
        // silhouette in the border's colour.
        using var color = SKColorFilter.CreateBlendMode(SKColor.Parse(finish.OutlineColor), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = color };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        for (int step = 0; step < OutlineSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / OutlineSteps);
            surface.Canvas.DrawImage(image, cos * finish.Outline, sin * finish.Outline, smooth, paint);
        }
        // Comes last, so that the picture covers the silhouettes and only their rim shows.
        surface.Canvas.DrawImage(image, 0, 0, smooth);
        return surface.Snapshot();
    }

    /// <summary>
    /// Counts everything from U+2E80 up, which includes full-width punctuation and the surrogate
    /// halves of characters beyond the basic plane.
    /// </summary>
    private static bool IsChinese(char character) => character >= '\u2E80';

    private sealed class Fonts(SKData latin, SKData chinese) : ITypefaceProvider
    {
        public const string Latin = "Lilita One";
        public const string Chinese = "ZCOOL KuaiLe";

        /// <summary>
        /// Any family but the Chinese one gets the Latin font, and weight, width and slant are
        /// ignored, so no font of the machine can slip in.
        /// </summary>
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            SKTypeface.FromData(family.Contains(Chinese) ? chinese : latin);
    }
}
