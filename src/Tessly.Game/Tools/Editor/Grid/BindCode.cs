namespace Tessly.Game;

/// <summary>The codes by which a bound tile tells where its partner lies.</summary>
public static class BindCode
{
    public const int None = 0;
    public const int Down = LevelFacts.RopeHeadY;
    public const int Up = LevelFacts.RopeTailY;
    public const int Left = LevelFacts.RopeHeadX;
    public const int Right = LevelFacts.RopeTailX;

    /// <summary>The code for a partner that many columns and rows away; none unless the two are side by side.</summary>
    public static int Towards(int dx, int dy) => (dx, dy) switch
    {
        (0, -1) => Down,
        (0, 1) => Up,
        (-1, 0) => Left,
        (1, 0) => Right,
        _ => None,
    };
}
