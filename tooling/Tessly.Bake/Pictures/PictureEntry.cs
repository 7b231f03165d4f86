using System.Text.Json;

namespace Tessly.Bake;

/// <summary>One entry of a picture list.</summary>
/// <param name="From">"emoji:NAME" or "art:PATH".</param>
/// <param name="Size">The longer side in pixels.</param>
/// <param name="Outline">The width in pixels of a sticker's border, drawn inside the size.</param>
/// <param name="OutlineColor">The border's colour.</param>
/// <param name="Values">What the template's placeholders stand for.</param>
/// <param name="Each">Further values, one picture each: a list of sets of values, or lists of values by name to combine.</param>
internal sealed record PictureEntry(
    string From,
    int? Size = null,
    float Outline = 0,
    string OutlineColor = "#ffffff",
    Dictionary<string, JsonElement>? Values = null,
    JsonElement Each = default)
{
    public static PictureEntry Read(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? new(json.ToString()) : json.Deserialize<PictureEntry>(Bakery.Json)!;

    /// <summary>The values of each picture that the entry stands for.</summary>
    public IEnumerable<Placeholders> Variants()
    {
        var common = (Values ?? []).Aggregate(Placeholders.None, (all, pair) => all.With(pair.Key, $"{pair.Value}"));
        if (Each.ValueKind == JsonValueKind.Undefined)
            return [common];
        if (Each.ValueKind == JsonValueKind.Array)
        {
            return Each.EnumerateArray()
                .Select(set => set.EnumerateObject().Aggregate(common, (all, pair) => all.With(pair.Name, $"{pair.Value}")));
        }

        IEnumerable<Placeholders> variants = [common];
        foreach (var list in Each.EnumerateObject())
            variants = variants.SelectMany(all => list.Value.EnumerateArray().Select(value => all.With(list.Name, $"{value}")));
        return variants;
    }
}
