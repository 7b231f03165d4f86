namespace Tessly.Dev;

/// <summary>A tile of the board as the player sees it.</summary>
/// <param name="Cell">Where it lies.</param>
/// <param name="Pattern">Null while its face is turned down or hidden under other tiles.</param>
/// <param name="IsTappable">True when a tap would take it now.</param>
public sealed record SeenTile(BoardCell Cell, int? Pattern, bool IsTappable)
{
    public bool IsDoor { get; init; }

    public bool IsGlue { get; init; }

    public bool IsChained { get; init; }

    /// <summary>The number on its stopwatch, while that runs.</summary>
    public int? Watch { get; init; }

    /// <summary>Where the other end of its rope lies.</summary>
    public BoardCell? RopedTo { get; init; }
}

/// <summary>A pick in the row.</summary>
public sealed record SeenPick(int Pattern, bool IsChained) : IRowTile;

/// <summary>All that the player has to choose a move by.</summary>
/// <param name="Board">The tiles of the board.</param>
/// <param name="Row">The picks.</param>
/// <param name="Asked">The patterns that special-pattern slots ask for.</param>
/// <param name="FreeSlots">The slots that are left. A pick that takes the last of them loses, unless it completes a triple.</param>
public sealed record Sight(IReadOnlyList<SeenTile> Board, IReadOnlyList<SeenPick> Row, IReadOnlyList<int> Asked, int FreeSlots);
