namespace Tessly.Game;

/// <summary>What the tip window tells.</summary>
public enum TipType
{
    None = 0,
    LastLevel = 1,
    NoAdvFill = 2,
    SignAppleSuccess = 3,
    SignAppleFailed = 4,
    LvChestTips = 5,
    ThreeStarTips = 6,

    /// <summary>A free text, given as the second argument.</summary>
    Tips = 7,
}
