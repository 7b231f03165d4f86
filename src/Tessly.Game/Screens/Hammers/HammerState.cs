namespace Tessly.Game;

/// <summary>What stands between the player and a hammer.</summary>
public enum HammerState
{
    Unlocked = 0,

    /// <summary>Its level has not been reached.</summary>
    Unlevel = 1,
    Coin = 2,
    Ad = 3,
    Share = 4,

    /// <summary>Nothing: it unlocks as soon as it is shown.</summary>
    Free = 5,
}
