namespace Tessly.Game;

/// <summary>Names that the SDK layer shares with the host.</summary>
public static class ZuDConstant
{
    /// <summary>The key of the live-ops configuration in the host's online configuration.</summary>
    public const string ONLINE_NAME_OPS = "_Config_ZuO_NEW";
}
