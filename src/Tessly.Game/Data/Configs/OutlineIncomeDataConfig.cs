namespace Tessly.Game;

/// <summary>Income by time away. The game does not read it.</summary>
public sealed class OutlineIncomeDataConfig : BaseConfig<OutlineIncomeDataConfigData>
{
    public static OutlineIncomeDataConfig Instance => App.Current.Get<OutlineIncomeDataConfig>();
}

public sealed class OutlineIncomeDataConfigData : BaseConfigData
{
    public int time { get; init; }

    public int earn { get; init; }
}
