namespace Tessly.Dev;

/// <summary>A tile of the board as the player sees it.</summary>
public sealed class SeenTile(BoardCell cell)
{
    public BoardCell Cell => cell;

    /// <summary>Null while its face is turned down or hidden under other tiles.</summary>
    public int? Pattern { get; init; }

    /// <summary>True when a press can reach it and the rules would take it now.</summary>
    public bool IsTappable { get; init; }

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
/// <param name="Birds">Where the birds sit that have not flown off. A bird covers the tile below it like a tile.</param>
/// <param name="Row">The picks.</param>
/// <param name="Asked">The patterns that special-pattern slots ask for.</param>
/// <param name="FreeSlots">The slots left. A pick that takes the last loses, unless it completes a triple.</param>
public sealed record Sight(
    IReadOnlyList<SeenTile> Board, IReadOnlyList<BoardCell> Birds, IReadOnlyList<SeenPick> Row, IReadOnlyList<int> Asked, int FreeSlots);
