namespace Tessly.Game;

/// <summary>The boosters of the roulette.</summary>
public enum InitialPropType
{
    /// <summary>The row gets an eighth slot.</summary>
    AddBlock = 0,

    /// <summary>The star countdown is frozen for a while.</summary>
    Frozen = 1,
    WoodHammer = 2,
}
