namespace Tessly.Game;

/// <summary>The tile skins.</summary>
public enum SkinType
{
    normal = 0,
    food = 1,
    mahjong = 2,
    emoji = 3,
    poker = 4,
}
