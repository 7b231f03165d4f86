namespace Tessly.Game;

/// <summary>The keys of a node's CALCULATION.</summary>
public enum ZuCOPSCalculation
{
    /// <summary>The most shows of the node in a day.</summary>
    maxTimes = 0,

    /// <summary>The least seconds between two shows.</summary>
    cdSeconds = 1,

    /// <summary>A node whose decision comes first.</summary>
    glPart = 2,

    /// <summary>The starting hit count.</summary>
    initTimes = 3,

    /// <summary>The hit count must be a multiple of this.</summary>
    hitGapTimes = 4,

    /// <summary>A node that decides when the record picks nothing.</summary>
    defaultFill = 5,
}
