namespace Tessly.Game;

/// <summary>Whether the income boost runs.</summary>
public enum DoubleRewardState
{
    None = 0,
    Start = 1,
}
