namespace Tessly.Game;

/// <summary>The state of the player's lives.</summary>
public enum LoveState
{
    Full = 0,
    Unfull = 1,
    UnLimit = 2,
}
