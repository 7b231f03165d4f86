namespace Tessly.Game;

/// <summary>One text in both languages.</summary>
public sealed class MultiLanguageConfigData : BaseConfigData
{
    public string english { get; init; } = "";

    public string chinese { get; init; } = "";
}

/// <summary>The text table. Its rows are split over a folder of files, one a feature.</summary>
public sealed class MultiLanguageConfig : BaseConfig<MultiLanguageConfigData>
{
    public static MultiLanguageConfig Instance => App.Current.Get<MultiLanguageConfig>();
}
