namespace Tessly.Game;

/// <summary>What a resource was spent on.</summary>
public enum ZuCResUseTo
{
    none = 0,
    levels = 1,
    buyUndo = 2,
    buyHints = 3,
    buyShuffle = 4,
    buyLightening = 5,
    buyHammer = 6,
    buyLife = 7,
    unlock = 8,
}
