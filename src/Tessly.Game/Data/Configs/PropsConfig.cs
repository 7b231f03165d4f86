namespace Tessly.Game;

/// <summary>The names and icons of the rewards. The game does not read it.</summary>
public sealed class PropsConfig : BaseConfig<PropsConfigData>
{
    public static PropsConfig Instance => App.Current.Get<PropsConfig>();
}

public sealed class PropsConfigData : BaseConfigData
{
    public string name { get; init; } = "";

    public int icon { get; init; }
}
