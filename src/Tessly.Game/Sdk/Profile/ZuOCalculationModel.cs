namespace Tessly.Game;

/// <summary>How often, and when last, a node has shown something.</summary>
public sealed class ZuOCalculationModel
{
    /// <summary>Today's shows.</summary>
    public int showTimes;

    /// <summary>The tick of the last show; 0 before the first of the run.</summary>
    public int lastShowTime;

    /// <summary>The node's "initTimes" and its shows in this run.</summary>
    public int hitTimes;
}
