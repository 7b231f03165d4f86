namespace Tessly.Game;

/// <summary>How tiles leave the board.</summary>
public enum ClearType
{
    /// <summary>By a tap, or thrown by a stopwatch.</summary>
    Nomal = 0,

    Hint = 1,
    Lightning = 2,
    Hammer = 3,
}
