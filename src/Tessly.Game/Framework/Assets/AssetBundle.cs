using System.IO.Compression;
using System.Text;

namespace Tessly.Game;

/// <summary>A zip file of assets, held in memory. An asset is named by its entry's file name without the extension.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, (string Extension, byte[] Bytes)> _entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads a bundle in the background. The result is null when the file is missing or no zip file.</summary>
    public static Task<AssetBundle?> LoadFromFileAsync(string path) => Task.Run(() =>
    {
        try
        {
            return Read(path);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFailure(failure))
        {
            return null;
        }
    });

    /// <summary>
    /// The asset of that name, or null: a text for ".json" and ".txt", a detached node for ".template" (an entry that
    /// holds the path of one of the game's <see cref="Templates"/>), and the bytes of anything else.
    /// </summary>
    public object? LoadAsset(string name) => _entries.GetValueOrDefault(name) switch
    {
        (".json" or ".txt", var bytes) => Encoding.UTF8.GetString(bytes),
        (".template", var bytes) => Templates.Find(Encoding.UTF8.GetString(bytes).Trim())?.Invoke(),
        (_, var bytes) => bytes,
    };

    private static AssetBundle Read(string path)
    {
        var bundle = new AssetBundle();
        using var archive = ZipFile.OpenRead(path);
        foreach (var entry in archive.Entries)
        {
            using var packed = entry.Open();
            using var bytes = new MemoryStream();
            packed.CopyTo(bytes);
            bundle._entries[Path.GetFileNameWithoutExtension(entry.Name)] = (Path.GetExtension(entry.Name), bytes.ToArray());
        }

        return bundle;
    }
}
