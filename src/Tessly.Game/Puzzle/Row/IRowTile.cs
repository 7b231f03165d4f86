namespace Tessly.Game;

/// <summary>What the rules of the row need to know of a tile.</summary>
public interface IRowTile
{
    int Pattern { get; }

    /// <summary>A chained tile holds a slot but takes part in no triple.</summary>
    bool IsChained { get; }
}
