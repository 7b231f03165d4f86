using System.Collections.Immutable;

namespace Tessly.Dev;

/// <summary>The highest layer that has a tile over each quarter of a cell.</summary>
public sealed class Skyline
{
    private readonly int _reach;
    private readonly int[] _tops;

    public Skyline(List<BoardCell> tiles)
    {
        foreach (var tile in tiles)
            _reach = Math.Max(_reach, 1 + Math.Max(Math.Abs(tile.HalfX), Math.Abs(tile.HalfY)));
        _tops = new int[4 * _reach * _reach];
        foreach (var tile in tiles)
        {
            foreach (var quarter in Quarters)
                Top(tile, quarter) = Math.Max(Top(tile, quarter), tile.Layer);
        }
    }

    /// <summary>The quarters of a cell, by the signs of their directions from its centre.</summary>
    public static ImmutableArray<(int X, int Y)> Quarters { get; } = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>True when no tile lies straight above a quarter of one of the tiles.</summary>
    public bool IsOpen(BoardCell tile, (int X, int Y) quarter) => Top(tile, quarter) == tile.Layer;

    private ref int Top(BoardCell tile, (int X, int Y) quarter) =>
        ref _tops[(Index(tile.HalfY, quarter.Y) * 2 * _reach) + Index(tile.HalfX, quarter.X)];

    private int Index(int half, int side) => _reach + half + Math.Min(side, 0);
}
