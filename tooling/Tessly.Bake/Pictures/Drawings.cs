/*
 * Composes a drawing by recursion: Compose fills the placeholders of an SVG file, parses it and
 * composes the reference of each image element, which Embed then puts in that element's place. The
 * picture set comes in as a function, so Describe walks the same art files as the public Compose,
 * but gets a stub that holds just the name for a picture of the set. Inner drawings are complete
 * before they are embedded, so their ids gain one prefix at each level.
 */
using System.Security;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>Turns "art:PATH" and "emoji:NAME" into one self-contained SVG, with all that it embeds written into it.</summary>
internal sealed partial class Drawings(string artFolder, PictureSet set)
{
    public const string Art = "art:";
    public const string Emoji = "emoji:";

    private const int DeepestNesting = 12;
    private const string ValuePrefix = "data-";

    private static readonly string[] Placement = ["x", "y", "width", "height", "preserveAspectRatio"];

    public static XNamespace Svg { get; } = "http://www.w3.org/2000/svg";

    /// <summary>The drawing's own size: its width and height, or else those of its view box.</summary>
    public static SKSize SizeOf(XElement svg)
    {
        // Each side falls back by itself: "24px" gives 24, and a missing height with the box "0 0
        // 32 16" gives 16.
        float Side(string name, int indexInBox) =>
            svg.Attribute(name) is { } side ? float.Parse(side.Value.Replace("px", ""))
            : svg.Attribute("viewBox") is { } box ? Numbers(box.Value)[indexInBox]
            : throw new InvalidDataException("The drawing has neither a width and a height nor a viewBox.");
        return new SKSize(Side("width", 2), Side("height", 3));
    }

    public static float[] Numbers(string list) =>
        [.. list.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    /// <summary>
    /// Each call parses the drawing afresh, so the caller owns the tree and may alter it, as
    /// Rasteriser.Draw does.
    /// </summary>
    public XElement Compose(string reference, Placeholders values) => Compose(reference, values, set.Svg, 0);

    /// <summary>A text that changes whenever the composed drawing would, got without opening the picture set.</summary>
    public string Describe(string reference, Placeholders values) =>
        Compose(reference, values, name => new XElement("svg", new XAttribute("viewBox", "0 0 1 1"), name), 0)
            .ToString(SaveOptions.DisableFormatting);

    private XElement Compose(string reference, Placeholders values, Func<string, XElement> fromSet, int depth)
    {
        if (reference.StartsWith(Emoji))
            return fromSet(reference[Emoji.Length..]);
        if (!reference.StartsWith(Art))
            throw new InvalidDataException($"\"{reference}\" starts with neither \"{Art}\" nor \"{Emoji}\".");
        // References start from the art folder at each level, not from the folder of the drawing
        // that embeds them.
        string file = Path.Combine(artFolder, reference[Art.Length..] + ".svg");
        if (!File.Exists(file))
            throw new InvalidDataException($"There is no drawing \"{reference}\".");
        // The outermost drawing has depth 0, so depth 12 still passes and 13 fails. Without this,
        // a drawing that embeds itself would recurse until the stack ran out.
        if (depth > DeepestNesting)
            throw new InvalidDataException($"\"{reference}\" embeds itself.");

        return BakeException.Blame(file, () =>
        {
            // Values go in before parsing, so they are escaped: one such as "A & B" would
            // otherwise break the XML.
            var svg = XElement.Parse(values.Fill(File.ReadAllText(file), SecurityElement.Escape));
            if (svg.Name != Svg + "svg")
                throw new InvalidDataException($"The root must be <svg xmlns=\"{Svg}\">.");
            var size = SizeOf(svg);
            // Embed overwrites the width and height, and without a view box the content would keep
            // its size instead of scaling with them.
            if (svg.Attribute("viewBox") is null)
                svg.SetAttributeValue("viewBox", $"0 0 {size.Width} {size.Height}");
            // The list is taken first, because Embed replaces these elements while the loop runs.
            foreach (var (index, image) in svg.Descendants(Svg + "image").ToList().Index())
            {
                var href = image.Attributes().FirstOrDefault(IsHref) ?? throw new InvalidDataException("An image has no href.");
                // The embedded drawing inherits the values of the one round it, and the image's
                // own attributes win: data-hue="red" sets hue to red for that drawing and for
                // those within it.
                var own = image.Attributes()
                    .Where(attribute => attribute.Name.LocalName.StartsWith(ValuePrefix))
                    .Aggregate(values, (all, given) => all.With(given.Name.LocalName[ValuePrefix.Length..], given.Value));
                Embed(image, Compose(href.Value, own, fromSet, depth + 1), $"e{depth}-{index}-");
            }
            return svg;
        });
    }

    /// <summary>Puts a drawing in the place of an image element. The prefix keeps its ids apart from its neighbours'.</summary>
    private static void Embed(XElement image, XElement drawing, string idPrefix)
    {
        foreach (var attribute in drawing.Descendants().Attributes().Concat(drawing.Attributes()))
        {
            // With the prefix "e0-1-", the id "a" becomes "e0-1-a". References such as "#a" and
            // "url(#a)" must change with it, or they would lose their target.
            if (attribute.Name == "id")
                attribute.Value = idPrefix + attribute.Value;
            else if (IsHref(attribute) && attribute.Value.StartsWith('#'))
                attribute.Value = "#" + idPrefix + attribute.Value[1..];
            else
                attribute.Value = IdReference().Replace(attribute.Value, "${0}" + idPrefix);
        }

        // Must come before the loop, which removes the drawing's own width and height where the
        // image gives none.
        var size = SizeOf(drawing);
        float? width = (float?)image.Attribute("width");
        float? height = (float?)image.Attribute("height");
        foreach (string name in Placement)
            drawing.SetAttributeValue(name, image.Attribute(name)?.Value);
        // A missing side follows from the other and the drawing's proportions: a 64 by 32 drawing
        // in an image 20 high becomes 40 wide. With neither side given, it keeps its own size.
        drawing.SetAttributeValue("width", width ?? height * size.Width / size.Height ?? size.Width);
        drawing.SetAttributeValue("height", height ?? width * size.Height / size.Width ?? size.Height);

        // What remains, such as an opacity, goes on a group round the drawing, so that it acts on
        // the whole and leaves the drawing's own attributes alone.
        var effects = image.Attributes().Where(attribute => !IsHref(attribute) && !Placement.Contains(attribute.Name.LocalName));
        image.ReplaceWith(new XElement(Svg + "g", effects, drawing));
    }

    /// <summary>
    /// Compares the local name, so that xlink:href matches as well as href.
    /// </summary>
    private static bool IsHref(XAttribute attribute) => attribute.Name.LocalName == "href";

    [GeneratedRegex("""url\(['"]?#""")]
    private static partial Regex IdReference();
}
