namespace Tessly.Game;

/// <summary>The paths and constants of the asset update.</summary>
public static class PathConfig
{
    public const string version_file = "version.txt";
    public const string GetFileHeader = "jar:file://";
    public const string bundleSuffix = ".vogame";
    public const int MAXBUNDLECOUNT = 5;

    /// <summary>The folder of the downloaded files.</summary>
    public static string localUrl => App.Current.Setup.DataFolder + "/AssetBundles";

    /// <summary>The asset server's base address; empty when there is none.</summary>
    public static string serverUrl => AssetSettings.Instance.ServerUrl is { Length: > 0 } url ? CheckUrl(url) : "";

    public static string buildAssetPath => AssetSettings.Instance.StreamingAssetsPath;

    public static string ProductVersion
    {
        get => App.Current.Get<Product>().Version;
        set => App.Current.Get<Product>().Version = value;
    }

    /// <summary>The asset server's folder, which is the same for every edition.</summary>
    public static string GetPlatformName() => "Android";

    public static string GetManifestFileName() => $"{GetPlatformName()}/{ProductVersion}";

    /// <summary>A folder address with forward slashes, ending in exactly one.</summary>
    public static string CheckUrl(string url) => url.Replace('\\', '/').TrimEnd('/') + "/";

    /// <summary>The file's digest, or the empty text when it cannot be read.</summary>
    public static string MD5File(string file)
    {
        try
        {
            return MD5Checker.Check(file);
        }
        catch (IOException failure)
        {
            Log.Info(failure.Message);
            return "";
        }
    }

    private sealed class Product
    {
        public string Version = "Asset_1.0";
    }
}
