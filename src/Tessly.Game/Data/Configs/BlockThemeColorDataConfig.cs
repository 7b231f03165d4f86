namespace Tessly.Game;

/// <summary>The colours of the row under each tile skin. A row's id is its <see cref="SkinType"/> plus 1.</summary>
public sealed class BlockThemeColorDataConfig : BaseConfig<BlockThemeColorDataConfigData>
{
    public static BlockThemeColorDataConfig Instance => App.Current.Get<BlockThemeColorDataConfig>();
}

public sealed class BlockThemeColorDataConfigData : BaseConfigData
{
    /// <summary>The back of the row, in hexadecimal without "#".</summary>
    public string bgColor { get; init; } = "";

    /// <summary>Its slots, in the same form.</summary>
    public string blockColor { get; init; } = "";
}
