namespace Tessly.Game;

/// <summary>The side of a piece that another piece touches.</summary>
public enum VicinityType
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}
