namespace Tessly.Game;

/// <summary>The daily reward. A row's id is its day, 0 to 6.</summary>
public sealed class DailyRewardPropConfig : BaseConfig<DailyRewardPropConfigData>
{
    public static DailyRewardPropConfig Instance => App.Current.Get<DailyRewardPropConfig>();
}

public sealed class DailyRewardPropConfigData : BaseConfigData, ICheckedTable
{
    /// <summary>Kinds joined by commas: 0 coins, 1 shuffle, 2 undo, 3 hint, 4 lightning.</summary>
    public string rewardId { get; init; } = "";

    /// <summary>Their amounts, in the same order.</summary>
    public string rewardCount { get; init; } = "";

    IEnumerable<string> ICheckedTable.Faults() =>
        rewardId.Count(',') == rewardCount.Count(',')
        && $"{rewardId},{rewardCount}".Split(',').All(text => int.TryParse(text, out _))
            ? []
            : [$"Row {id} needs as many amounts as kinds, all of them numbers."];
}
