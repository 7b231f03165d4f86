namespace Tessly.Game;

/// <summary>The star countdown, by ranges of levels.</summary>
public sealed class ThreeStarDataConfig : BaseConfig<ThreeStarDataConfigData>
{
    public static ThreeStarDataConfig Instance => App.Current.Get<ThreeStarDataConfig>();

    /// <summary>A row applies from its own <c>endLevel</c> up to the next row's.</summary>
    public ThreeStarDataConfigData RowOf(int level) => Array.FindLast(dataArray, row => row.endLevel <= level) ?? dataArray[0];
}

public sealed class ThreeStarDataConfigData : BaseConfigData, ICheckedTable
{
    /// <summary>Despite its name, the first level that the row applies to.</summary>
    public int endLevel { get; init; }

    /// <summary>The stars that fill the star chest.</summary>
    public int starCount { get; init; }

    /// <summary>The countdown, in seconds.</summary>
    public int duration { get; init; }

    /// <summary>The marks of the three stars as ascending fractions of the countdown, joined by commas.</summary>
    public string starsPos { get; init; } = "";

    IEnumerable<string> ICheckedTable.Faults()
    {
        if (starCount <= 0 || duration <= 0)
            yield return $"Row {id} needs a star count and a duration above 0.";
        if (starsPos.Split(',').Select(mark => float.TryParse(mark, out _)).ToList() is not [true, true, true])
            yield return $"Row {id} needs three marks.";
    }
}
