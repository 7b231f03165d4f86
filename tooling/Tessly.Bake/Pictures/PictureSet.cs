using System.Text.Json;
using System.Xml.Linq;

namespace Tessly.Bake;

/// <summary>The packaged picture set. Its file is a hundred megabytes, so it is read only when a picture is needed.</summary>
internal sealed class PictureSet(string file)
{
    private const int Side = 32;

    private readonly Lazy<JsonElement> _set = new(() => JsonDocument.Parse(File.ReadAllBytes(file)).RootElement);

    public XElement Svg(string name) =>
        XElement.Parse($"""<svg xmlns="{Drawings.Svg}" viewBox="0 0 {Side} {Side}">{Body(name)}</svg>""");

    private string Body(string name)
    {
        if (_set.Value.GetProperty("icons").TryGetProperty(name, out var icon))
            return icon.GetProperty("body").ToString();
        if (!_set.Value.GetProperty("aliases").TryGetProperty(name, out var alias))
            throw new InvalidDataException($"The picture set has no \"{name}\".");

        string body = Body(alias.GetProperty("parent").ToString());
        return alias.TryGetProperty("hFlip", out _) ? $"""<g transform="matrix(-1 0 0 1 {Side} 0)">{body}</g>""" : body;
    }
}
