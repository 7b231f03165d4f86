/*
 * Turns each entry of a recipe file into a Product with two delegates, one for a text and one for
 * the sound, that look instruments up by name only when they are called.
 */
using System.Text.Json;

namespace Tessly.Bake;

/// <summary>Says which clips the recipe files ask for.</summary>
internal sealed class SoundBake(string folder, string codeVersion)
{
    private readonly string _instrumentFile = Path.Combine(folder, "_Instruments.json");

    public List<Product> FromRecipes(string file)
    {
        // Keeps the instruments' own file from being read as recipes.
        if (Path.GetFileName(file).StartsWith('_'))
            return [];
        var instruments = Read<Instrument>(_instrumentFile);
        // The text includes just the instruments that the tracks name, so editing another one
        // leaves it unchanged.
        return
        [
            .. Read<Recipe>(file).Select(sound => new Product(
                $"AudioCilp/{sound.Key}_audios.wav",
                file,
                () => codeVersion + JsonSerializer.Serialize(
                    new { Recipe = sound.Value, Instruments = sound.Value.Tracks.Select(track => InstrumentOf(track.Play)) }),
                () => Mixdown.ToWav(sound.Value, InstrumentOf))),
        ];

        Instrument InstrumentOf(string name) =>
            instruments.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no instrument \"{name}\".");
    }

    private static Dictionary<string, T> Read<T>(string file) =>
        BakeException.Blame(file, () => JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllText(file), Bakery.Json)!);
}
