namespace Tessly.Game;

/// <summary>The prizes of the daily lottery, in the first row.</summary>
public sealed class LotteryDataConfig : BaseConfig<LotteryDataConfigData>
{
    public static LotteryDataConfig Instance => App.Current.Get<LotteryDataConfig>();
}

public sealed class LotteryDataConfigData : PrizeRow;
