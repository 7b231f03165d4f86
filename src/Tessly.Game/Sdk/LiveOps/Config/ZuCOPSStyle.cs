namespace Tessly.Game;

/// <summary>What a live-ops item is. The configuration holds the name.</summary>
public enum ZuCOPSStyle
{
    promotion = 0,
    piggyBank = 1,
    video = 2,

    /// <summary>An interstitial.</summary>
    ngs = 3,
}
