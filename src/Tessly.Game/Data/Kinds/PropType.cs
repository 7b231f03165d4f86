namespace Tessly.Game;

/// <summary>The props that prices, top-ups and rewarded videos are keyed by. Tables and device keys use the names.</summary>
public enum PropType
{
    Undo = 0,
    Hint = 1,
    Shuffle = 2,
    Lightning = 3,
    Revive = 4,
    CoinForAdv = 14,
    Upgrade = 17,
    Hammer = 25,
    GetCoinByAdv = 29,
    BuildHouse_DoubleOutlineReward = 31,
    AddTile = 33,
    ReviveAsTimeOut = 36,
    DailyUIMultiClaim = 39,
}
