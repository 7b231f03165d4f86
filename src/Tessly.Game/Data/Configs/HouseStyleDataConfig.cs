namespace Tessly.Game;

/// <summary>The kinds of house in the town.</summary>
public sealed class HouseStyleDataConfig : BaseConfig<HouseStyleDataConfigData>
{
    public static HouseStyleDataConfig Instance => App.Current.Get<HouseStyleDataConfig>();
}

public sealed class HouseStyleDataConfigData : BaseConfigData
{
    public int maxLevel { get; init; }

    /// <summary>The <see cref="HouseDataConfig"/> id of each level, from level 1.</summary>
    public int[] HousesDataId { get; init; } = [];
}
