namespace Tessly.Game;

/// <summary>The colours and emblems that a chest comes in. Each names its pictures in Chests/.</summary>
public enum ChestLook
{
    Level,
    Star,
    Gift,
}
