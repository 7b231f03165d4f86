namespace Tessly.Game;

/// <summary>Single values, in the row with id 1.</summary>
public sealed class GlobalConfigDataConfig : BaseConfig<GlobalConfigDataConfigData>
{
    public static GlobalConfigDataConfig Instance => App.Current.Get<GlobalConfigDataConfig>();
}

public sealed class GlobalConfigDataConfigData : BaseConfigData
{
    public string removeAdMsg { get; init; } = "";

    /// <summary>The plain hammers granted when the prop unlocks.</summary>
    public int defaultHammerCount { get; init; }
}
