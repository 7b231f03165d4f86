namespace Tessly.Game;

/// <summary>The areas of the town, in order.</summary>
public sealed class LevelDataConfig : BaseConfig<LevelDataConfigData>
{
    public static LevelDataConfig Instance => App.Current.Get<LevelDataConfig>();
}

public sealed class LevelDataConfigData : BaseConfigData
{
    /// <summary>How many areas must have their fifth plot built before this one opens.</summary>
    public int unlock { get; init; }

    /// <summary>The area's template.</summary>
    public string path { get; init; } = "";

    public int houseCount { get; init; }

    /// <summary>The <see cref="HouseStyleDataConfig"/> id of each plot.</summary>
    public int[] houseStyleData { get; init; } = [];
}
