namespace Tessly.Game;

/// <summary>
/// The wheel, by position: row 1 has the prizes and the first spin's weights, row 2 the second's, row 3 all later ones.
/// </summary>
public sealed class LuckySpinConfig : BaseConfig<LuckySpinConfigData>
{
    public static LuckySpinConfig Instance => App.Current.Get<LuckySpinConfig>();
}

public sealed class LuckySpinConfigData : PrizeRow;
