namespace Tessly.Game;

/// <summary>The house progress that goes with a level. The puzzle holds one for others and never reads it.</summary>
public sealed class CurLevelHouseData
{
    public int CurUpgradeNeedExp { get; set; }

    public int CurHouseExp { get; set; }

    public bool IsNextLayer { get; set; }
}
