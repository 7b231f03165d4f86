namespace Tessly.Game;

/// <summary>The paths of the bundles that are packed with the game.</summary>
public static class ResConfig
{
    private const string WindowFolder = "ui/";

    public enum ResType
    {
        UI = 0,
        AssetBundleManifest = 1,
    }

    /// <summary>The bundle's name, which is its path inside the streaming-assets folder.</summary>
    public static string GetPath(ResType resType, string resName) => resType switch
    {
        ResType.UI => WindowFolder + resName.ToLowerInvariant() + PathConfig.bundleSuffix,
        ResType.AssetBundleManifest => "StandaloneWindows",
        _ => "",
    };

    public static string GetFullPath(ResType resType, string resName) => GetFullPath(GetPath(resType, resName));

    public static string GetFullPath(string path) => $"{PathConfig.buildAssetPath}/{path}";
}
