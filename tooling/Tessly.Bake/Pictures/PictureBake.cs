/*
 * Turns drawings, picture lists and model recipes into products whose contents are made only on
 * demand. FromDrawing and FromList both end in Picture, which packs two functions into a product:
 * one describes the picture cheaply, the other composes and rasterises it. Models share the same
 * drawings and rasteriser.
 */
using System.Text.Json;

namespace Tessly.Bake;

/// <summary>Says which pictures our drawings and the picture lists ask for.</summary>
internal sealed class PictureBake(string artFolder, Packages packages, string codeVersion)
{
    private const int SetPictureSize = 256;

    private readonly Drawings _drawings = new(artFolder, new PictureSet(packages.PictureSet));
    /// <summary>
    /// Lazy because the rasteriser loads both font files, which describing a picture doesn't need.
    /// </summary>
    private readonly Lazy<Rasteriser> _rasteriser = new(() => new(packages));

    /// <summary>The drawing at its own size, or nothing when it is only a part of others.</summary>
    public List<Product> FromDrawing(string file)
    {
        string path = Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/');
        // The added slash lets a leading underscore match at the top level too: "_parts/eye" is
        // skipped just as "ui/_eye" is.
        return $"/{path}".Contains("/_") ? [] : [Picture(path, file, new PictureEntry(Drawings.Art + path), Placeholders.None)];
    }

    /// <summary>
    /// The key is filled with each variant's values, so "tile-{{n}}" with n of 1 and 2 gives
    /// tile-1.png and tile-2.png. Variants need such a placeholder in the key to get separate
    /// paths.
    /// </summary>
    public List<Product> FromList(string file) =>
    [
        .. from line in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file), Bakery.Json)
           let entry = BakeException.Blame(file, () => PictureEntry.Read(line.Value), line.Key)
           from values in entry.Variants()
           select Picture(values.Fill(line.Key), file, entry, values),
    ];

    public IEnumerable<Product> FromModels(string file, string painterVersion) =>
        new ModelBake(_drawings, _rasteriser).FromRecipes(file, $"{painterVersion} {codeVersion} {packages.Version}");

    private Product Picture(string path, string source, PictureEntry entry, Placeholders values)
    {
        string reference = values.Fill(entry.From);
        // Without a size in the entry, a picture of the set gets 256 pixels and an art drawing
        // keeps its own size.
        var finish = new Finish(
            entry.Size ?? (reference.StartsWith(Drawings.Emoji) ? SetPictureSize : null),
            entry.Outline,
            values.Fill(entry.OutlineColor));
        return new Product(
            path + ".png",
            source,
            () => $"{codeVersion} {packages.Version} {finish} {_drawings.Describe(reference, values)}",
            () => _rasteriser.Value.ToPng(_drawings.Compose(reference, values), finish));
    }
}
