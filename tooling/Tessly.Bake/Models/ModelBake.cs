/*
 * Turns one recipe file into products, each with a description to compare and a function that
 * paints the PNG. The library is read at once, so a bad header fails early, while painting waits
 * until the function is called. Flat drawings are rasterised on first use and shared by all
 * pictures this object paints.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>Says which pictures a file of model recipes asks for, and paints them.</summary>
internal sealed class ModelBake(Drawings drawings, Lazy<Rasteriser> rasteriser)
{
    private const string SharedParts = "_Parts.model";
    private const string FittingDrawing = Drawings.Art + "Town/_Fitting";
    private static readonly SKImageInfo DecalSize = new(128, 128);

    /// <summary>
    /// Concurrent, so that pictures may be painted on several threads; if two ask for the same new
    /// drawing at once it may be drawn twice, but both get the image that was kept.
    /// </summary>
    private readonly ConcurrentDictionary<string, SKImage> _decals = [];

    public IEnumerable<Product> FromRecipes(string file, string version)
    {
        if (Path.GetFileName(file) == SharedParts)
            return [];

        // The shared lines come first and count towards the description, so editing them changes
        // the description of every picture in the file.
        string[] lines = [.. File.ReadLines(Path.Combine(Path.GetDirectoryName(file)!, SharedParts)), .. File.ReadLines(file)];
        string description = Fingerprint.Of([version, drawings.Describe(FittingDrawing, Values('d', SKColors.Red)), .. lines]);
        var library = new ModelLibrary(lines);
        return library.Pictures
            .Select(picture => new Product(picture.Path + ".png", file, () => description, () => Paint(library, picture)));
    }

    private static Placeholders Values(char letter, SKColor accent) =>
        Placeholders.None.With("letter", $"{letter}").With("accent", $"#{(uint)accent & 0xFFFFFF:x6}");

    private byte[] Paint(ModelLibrary library, ModelPicture picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height));
        // Puts the model's origin at the middle of the width and GroundY pixels down: a picture
        // 200 wide with ground at 150 has it at (100, 150).
        surface.Canvas.Translate(picture.Width / 2f, picture.GroundY);
        new ModelPainter(new IsoCanvas(surface.Canvas), library, new ModelDecals(Fitting, Icon), picture.Level)
            .Paint(picture.Lines);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private SKImage Fitting(char letter, SKColor accent) => Decal($"{letter}{accent}", FittingDrawing, Values(letter, accent));

    private SKImage Icon(string name) => Decal(name, Drawings.Emoji + name, Placeholders.None);

    private SKImage Decal(string key, string reference, Placeholders values) =>
        _decals.GetOrAdd(key, _ => rasteriser.Value.Draw(drawings.Compose(reference, values), DecalSize, margin: 0));
}
