namespace Tessly.Game;

/// <summary>How an item's active window comes and goes. The configuration holds the name.</summary>
public enum ZuCOPSLoopType
{
    /// <summary>TIME seconds from the first show, and again every TIME_LOOP seconds.</summary>
    Normal = 0,

    /// <summary>From one week day and hour to another.</summary>
    Weekly = 1,

    /// <summary>TIME seconds, between two dates only.</summary>
    LimitStart_noLoop = 2,

    /// <summary>Always.</summary>
    NoCD = 3,
}
