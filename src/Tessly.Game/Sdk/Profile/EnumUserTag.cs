namespace Tessly.Game;

/// <summary>Marks on the player that analytics sends as a user property.</summary>
public enum EnumUserTag
{
    removeAds = 0,
    hasFollowFB = 1,
    hasFollowTW = 2,
}
