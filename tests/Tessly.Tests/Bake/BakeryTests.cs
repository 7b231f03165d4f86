/*
 * Runs the bakery on small sources written to a temporary folder and checks which files it makes,
 * what their pixels are and how it complains. Write puts sources under "content", Bake makes
 * results in "baked" and returns the names of those it made, and CopyTo brings them to "out".
 * xUnit builds a new instance for each test case, so no case sees the files of another.
 */
using SkiaSharp;
using Tessly.Bake;

namespace Tessly.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tessly-bake").FullName;
    private readonly Bakery _bakery;

    public BakeryTests()
    {
        // Climbs from the test binaries to the folder with package-lock.json, because the packages
        // and the bakery's own code are found from there. Without such a folder the path ends as
        // null and Path.Combine throws.
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "package-lock.json")))
            root = Path.GetDirectoryName(root)!;
        var code = CodeVersions.In(Path.Combine(root, "tooling", "Tessly.Bake"));
        _bakery = new Bakery(In("content"), In("baked"), new Packages(root), code);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OnlyWhatAChangeTouchesIsMadeAgainAndNothingStaleIsLeft()
    {
        Write("Art/_Part.svg", Svg("""<rect width="4" height="4"/>"""));
        Write("Art/Whole.svg", Svg("""<image href="art:_Part"/>"""));
        Write("Art/Other.svg", Svg(""));
        Write("Table.json", "[]");
        _bakery.Bake();
        _bakery.CopyTo(In("out"));
        // With nothing changed, a second bake must make nothing.
        Assert.Empty(_bakery.Bake());

        // Whole.svg itself stays the same, so it is remade only if the bakery follows its
        // reference to the part. The new part covers the centre, which the old 4 by 4 square did
        // not reach.
        Write("Art/_Part.svg", Svg("""<rect width="16" height="16" fill="red"/>"""));
        File.Delete(In("content/Table.json"));
        Assert.Equal(["Whole.png"], _bakery.Bake());
        _bakery.CopyTo(In("out"));
        // Table.json was copied to "out" earlier, so its absence shows that CopyTo also removes
        // what is no longer baked.
        Assert.Equal(["Other.png", "Whole.png"], Directory.GetFiles(In("out")).Select(Path.GetFileName).Order());
        Assert.Equal(SKColors.Red, Pixel("out/Whole.png", 8, 8));

        // A lost result must be made again even though its source has not changed.
        File.Delete(In("baked/Other.png"));
        Assert.Equal(["Other.png"], _bakery.Bake());
    }

    [Fact]
    public void TwoCopiesOfATemplateKeepTheirOwnValuesAndIds()
    {
        // Both stops have the same colour, so the fill is flat and one pixel identifies it. Each
        // copy brings the id "g"; if the copies shared it, both halves would take one gradient.
        Write("Art/_Swatch.svg", Svg("""
            <linearGradient id="g"><stop stop-color="{{colour}}"/><stop offset="1" stop-color="{{colour}}"/></linearGradient>
            <rect width="16" height="16" fill="url(#g)"/>
            """));
        // The left copy takes the colour from outside, and the right one sets its own to blue.
        Write("Art/_Pair.svg", Svg("""
            <image href="art:_Swatch" width="8"/>
            <image href="art:_Swatch" x="8" data-colour="blue"/>
            """));
        Write("Pictures/A.json", """
            { "{{colour}}": { "from": "art:_Pair", "size": 32, "each": { "colour": ["red", "lime"] } } }
            """);
        _bakery.Bake();

        // Size 32 doubles the 16 units of the drawing, so x = 8 lies in the left copy and x = 24
        // in the right.
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue],
            [Pixel("baked/red.png", 8, 8), Pixel("baked/lime.png", 8, 8), Pixel("baked/lime.png", 24, 8)]);
    }

    [Fact]
    public void AColourMatrixTintsAsTheStandardSays()
    {
        // The colour rows ignore the input and give constants: .8, .4 and .2 of 255 are 204, 102
        // and 51. The last row keeps alpha. Without sRGB the filter would work in linear light and
        // give other numbers.
        Write("Art/Tint.svg", Svg("""
            <filter id="f" color-interpolation-filters="sRGB">
              <feColorMatrix values="0 0 0 0 .8  0 0 0 0 .4  0 0 0 0 .2  0 0 0 1 0"/>
            </filter>
            <rect width="16" height="16" filter="url(#f)"/>
            """));
        _bakery.Bake();

        Assert.Equal(new SKColor(204, 102, 51), Pixel("baked/Tint.png", 8, 8));
    }

    [Theory]
    [InlineData("Table.json", "[1 2]", "invalid")]
    [InlineData("Art/Torn.svg", "<svg", "end of file")]
    [InlineData("Art/Taken.svg", "", "is also made by")]
    [InlineData("Photo.jpg", "", "no use")]
    [InlineData("Pictures/A.json", """{ "A": "emoji:no-such-thing" }""", "no-such-thing")]
    [InlineData("Pictures/A.json", """{ "A": "art:Nowhere" }""", "Nowhere")]
    [InlineData("Pictures/A.json", """{ "A": { "from": "emoji:fox", "sise": 9 } }""", "sise")]
    [InlineData("Pictures/A.json", """{ "A{{n}}": "emoji:fox" }""", "{{n}}")]
    [InlineData("Sounds/A.json", """{ "a": { "tracks": [{ "play": "beep", "notes": ["H5"] }] } }""", "H5")]
    [InlineData("Sounds/A.json", """{ "a": { "tracks": [{ "play": "tuba", "notes": ["C5"] }] } }""", "tuba")]
    public void ABadFileStopsEveryBakeByName(string path, string text, string complaint)
    {
        // These two files are sound by themselves. The instrument lets the "H5" case fail on its
        // note alone, and taken.json is what Taken.svg collides with, despite the different case
        // and ending.
        Write("Sounds/_Instruments.json", """{ "beep": { "partials": [[1, 1, 0.01]] } }""");
        Write("taken.json", "[]");
        Write(path, text);

        // The second attempt shows that a failed bake is not remembered as done. Assert.Single
        // also demands that one bad file causes just one complaint.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var fault = Assert.Single(BakeException.AllIn(Assert.ThrowsAny<Exception>(_bakery.Bake)));
            // The file may be named in either property, so both are searched.
            Assert.Contains(Path.GetFileName(path), fault.File + fault.Message);
            Assert.Contains(complaint, fault.Message);
        }
    }

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16">{body}</svg>""";

    private string In(string path) => Path.Combine(_folder, path);

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In($"content/{path}"))!);
        File.WriteAllText(In($"content/{path}"), text);
    }

    private SKColor Pixel(string path, int x, int y)
    {
        using var bitmap = SKBitmap.Decode(In(path));
        return bitmap.GetPixel(x, y);
    }
}
