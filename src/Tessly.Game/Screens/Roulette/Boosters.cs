namespace Tessly.Game;

internal static class Boosters
{
    /// <summary>The boosters are the win streak's bonuses in another order.</summary>
    public static VictoriesRewardType AsBonus(this InitialPropType booster) => booster switch
    {
        InitialPropType.AddBlock => VictoriesRewardType.AddBlock,
        InitialPropType.Frozen => VictoriesRewardType.Frozen,
        _ => VictoriesRewardType.WoodHammer,
    };
}
