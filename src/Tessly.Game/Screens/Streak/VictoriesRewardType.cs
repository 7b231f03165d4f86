namespace Tessly.Game;

/// <summary>The bonuses of a win streak, in the order in which its stages add them.</summary>
public enum VictoriesRewardType
{
    /// <summary>The star countdown is frozen for a while.</summary>
    Frozen = 0,

    /// <summary>The row has an eighth slot.</summary>
    AddBlock = 1,
    WoodHammer = 2,
}
