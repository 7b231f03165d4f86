using System.Text.Json;

namespace Tessly.Game;

/// <summary>Which bundles need which: a JSON object from a bundle's name to the names that it needs directly.</summary>
public sealed class AssetBundleManifest(Dictionary<string, string[]?> dependencies)
{
    /// <summary>The manifest in a bundle, or null when it holds no readable one.</summary>
    public static AssetBundleManifest? In(AssetBundle? bundle)
    {
        try
        {
            return bundle?.LoadAsset(nameof(AssetBundleManifest)) is string json
                && JsonSerializer.Deserialize<Dictionary<string, string[]?>>(json) is { } dependencies
                ? new(dependencies)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Every bundle that one needs, directly or not, each after those that it needs itself.</summary>
    public List<string> GetAllDependencies(string bundleName)
    {
        List<string> ordered = [];
        HashSet<string> seen = [bundleName];
        Visit(bundleName);
        return ordered;

        void Visit(string name)
        {
            foreach (string needed in (dependencies.GetValueOrDefault(name) ?? []).Where(seen.Add))
            {
                Visit(needed);
                ordered.Add(needed);
            }
        }
    }
}
