namespace Tessly.Game;

/// <summary>The loss that a revive undoes.</summary>
public enum ReviveType
{
    /// <summary>The star countdown ran out.</summary>
    TimeOut = 0,

    /// <summary>The row was full.</summary>
    OutOfBoard = 1,
}
