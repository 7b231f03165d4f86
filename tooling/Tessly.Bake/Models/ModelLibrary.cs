/*
 * Sorts recipe lines into colours, parts and pictures in one pass. A part or picture header opens
 * a new list, and the lines after it go there unparsed until the next such header. ModelPainter
 * parses them later, once for each level, and looks up colours and parts here by name.
 */
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>A picture to paint from a recipe: its resource path, its size in pixels and how far down the ground lies.</summary>
internal sealed record ModelPicture(string Path, int Width, int Height, int GroundY, int Level, IReadOnlyList<string> Lines);

/// <summary>The colours, shared parts and pictures of the model recipes; content/Models/README.md has the format.</summary>
internal sealed class ModelLibrary
{
    private readonly Dictionary<string, SKColor> _colors = [];
    private readonly Dictionary<string, List<string>> _parts = [];
    private readonly List<ModelPicture> _pictures = [];

    public ModelLibrary(IEnumerable<string> lines)
    {
        List<string> body = [];
        foreach (string line in lines.Select(line => line.Trim()).Where(line => line != "" && line[0] != '#'))
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["colour", var name, var value]:
                    _colors.Add(name, SKColor.Parse(value));
                    break;
                case ["part", var name]:
                    // The list is stored while still empty and filled by the lines that follow.
                    // Add throws on a name that is already taken, so a recipe cannot redefine a
                    // shared part or colour.
                    _parts.Add(name, body = []);
                    break;
                case ["picture", ..]:
                    // Parse returns null just for a leading level range, and this line begins with
                    // "picture".
                    AddPictures(ModelStep.Parse(line, 1)!, body = []);
                    break;
                default:
                    body.Add(line);
                    break;
            }
        }
    }

    public IReadOnlyList<ModelPicture> Pictures => _pictures;

    public SKColor Color(string name) =>
        _colors.TryGetValue(name, out SKColor color) ? color : throw new InvalidDataException($"There is no colour '{name}'.");

    public IReadOnlyList<string> Part(string name) =>
        _parts.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no command or part '{name}'.");

    private void AddPictures(ModelStep header, List<string> body)
    {
        int levels = (int)header.Number("levels", 1);
        // With levels=3 the path "Hut" gives Hut1, Hut2 and Hut3; with one level it stays "Hut".
        // All levels share one body, which is complete when the constructor ends.
        for (int level = 1; level <= levels; level++)
        {
            string path = levels > 1 ? header.Arguments[0] + level : header.Arguments[0];
            _pictures.Add(new(path, (int)header.Number(1), (int)header.Number(2), (int)header.Number(3), level, body));
        }
    }
}
