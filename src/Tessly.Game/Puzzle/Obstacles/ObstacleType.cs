namespace Tessly.Game;

/// <summary>The obstacles: the first three sit on tiles, the last two in slots of the row.</summary>
public enum ObstacleType
{
    None = 0,

    /// <summary>A stopwatch, which throws its tile into the row when it runs out.</summary>
    Time = 1,

    Chain = 2,

    /// <summary>A rope between two tiles.</summary>
    Bind = 3,

    Ice = 4,
    SpecialPatterns = 5,
}
