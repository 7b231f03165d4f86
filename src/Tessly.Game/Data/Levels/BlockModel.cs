namespace Tessly.Game;

/// <summary>
/// One piece of a level. It carries one obstacle at most: a stopwatch wins over chains, and chains over a bond.
/// </summary>
public sealed class BlockModel
{
    public int layer;

    /// <summary>0 a tile, 2 a bird; anything else places nothing.</summary>
    public int type;

    /// <summary>0 plain, 1 face down, 2 door closed, 3 door open, 4 glued.</summary>
    public int subtype;

    /// <summary>0 for a pattern drawn at random, otherwise the fixed pattern plus 1.</summary>
    public int normalType;

    public int x;
    public int y;

    /// <summary>Where the bound partner lies: 11 at y - 1, 12 at y + 1, 21 at x - 1, 22 at x + 1; 0 for none.</summary>
    public int bind;

    /// <summary>The stopwatch's count; 0 for none.</summary>
    public int time;

    /// <summary>The number of chains, 0 to 2.</summary>
    public int chain;
}
