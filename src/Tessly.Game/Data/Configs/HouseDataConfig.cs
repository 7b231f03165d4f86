namespace Tessly.Game;

/// <summary>Each level of each house. The digits of a row's id are the area, the slot plus 1 and the level.</summary>
public sealed class HouseDataConfig : BaseConfig<HouseDataConfigData>
{
    public static HouseDataConfig Instance => App.Current.Get<HouseDataConfig>();
}

public sealed class HouseDataConfigData : BaseConfigData
{
    /// <summary>The house's template.</summary>
    public string path { get; init; } = "";

    /// <summary>The price of the level in town money.</summary>
    public string coin { get; init; } = "";

    public int exp { get; init; }

    /// <summary>The seconds of one income cycle.</summary>
    public int cycle { get; init; }

    /// <summary>The income per second.</summary>
    public int perEarn { get; init; }
}
