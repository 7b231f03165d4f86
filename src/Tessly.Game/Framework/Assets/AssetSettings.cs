namespace Tessly.Game;

/// <summary>Where this run finds its asset bundles. The host fills it in before the first scene.</summary>
public sealed class AssetSettings : XSingleton<AssetSettings>
{
    /// <summary>The asset server's base address, such as "https://example.com/tessly3d/Assets/". Empty: no update runs.</summary>
    public string ServerUrl { get; set; } = "";

    /// <summary>The folder of the bundles that are packed with the game.</summary>
    public string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
}
