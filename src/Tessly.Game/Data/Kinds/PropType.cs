namespace Tessly.Game;

/// <summary>The props that prices, top-ups and rewarded videos are keyed by. Tables and device keys use the names.</summary>
public enum PropType
{
    Undo = 0,
    Hint = 1,
    Shuffle = 2,
    Lightning = 3,
    DailyUIMultiClaim = 39,
}
