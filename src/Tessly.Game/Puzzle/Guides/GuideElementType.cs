namespace Tessly.Game;

/// <summary>The obstacles that have an introduction.</summary>
public enum GuideElementType
{
    CLOCK = 0,
    LOCK = 1,
    BIND = 2,
    CHAIN = 3,
    ICE = 4,
    FLIP = 5,
    DOOR = 6,
    GLUE = 7,
}

/// <summary>The argument of the <see cref="E_UIType.GuideElement"/> window.</summary>
public sealed record GuideElementData(GuideElementType type);
