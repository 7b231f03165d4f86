namespace Tessly.Game;

/// <summary>The columns of <see cref="PropData"/>.</summary>
public enum PropDataType
{
    /// <summary>Props granted when the prop unlocks.</summary>
    Init = 0,

    /// <summary>The level at which it unlocks.</summary>
    Unlock = 1,
    Count = 2,

    /// <summary>The coins of one purchase.</summary>
    Price = 3,
    AdvCount = 4,
    WatchCount = 5,

    /// <summary>Props of one purchase in the Chinese editions.</summary>
    DomesticCount = 6,

    /// <summary>Props of one purchase in the other editions.</summary>
    CostCoinGetCount = 7,

    /// <summary>Has no column, and reads as 0.</summary>
    CostCoin = 8,
}

/// <summary>The row of the prop whose <see cref="PropType"/> is named <paramref name="ID"/>. Its numbers are texts.</summary>
public sealed record PropData(
    string ID, string Init, string Unlock, string Count, string Price, string AdvCount, string WatchCount, string DomesticCount,
    string CostCoinGetCount)
{
    public string Column(PropDataType column) => column switch
    {
        PropDataType.Init => Init,
        PropDataType.Unlock => Unlock,
        PropDataType.Count => Count,
        PropDataType.Price => Price,
        PropDataType.AdvCount => AdvCount,
        PropDataType.WatchCount => WatchCount,
        PropDataType.DomesticCount => DomesticCount,
        PropDataType.CostCoinGetCount => CostCoinGetCount,
        _ => "0",
    };
}

/// <summary>When each prop unlocks and what it costs.</summary>
public sealed class PropModel : ICheckedTable
{
    public List<PropData> PropData = [];

    /// <summary>A number of the prop's last row; 0 when it has no row.</summary>
    public int GetPropData(PropType propType, PropDataType dataType) =>
        PropData.FindLast(row => row.ID == propType.ToString()) is { } row ? int.Parse(row.Column(dataType)) : 0;

    IEnumerable<string> ICheckedTable.Faults() => PropData.Count == 0
        ? ["It holds no row."]
        : from row in PropData
          from column in Enum.GetValues<PropDataType>()
          where !int.TryParse(row.Column(column), out _)
          select $"{column} of {row.ID} is not a number.";
}
