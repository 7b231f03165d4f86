namespace Tessly.Game;

/// <summary>The sets of digit pictures. The name is part of a picture's path.</summary>
public enum NumSpriteColorType
{
    Blue = 0,
    Yellow = 1,
    Green = 2,
}
