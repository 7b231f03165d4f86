namespace Tessly.Game;

/// <summary>Prizes to draw from, as three lists that are pairwise aligned.</summary>
public abstract class PrizeRow : BaseConfigData, ICheckedTable
{
    /// <summary>The <see cref="DataMgr.ResType"/> number of each prize.</summary>
    public int[] props { get; init; } = [];

    /// <summary>The weights.</summary>
    public int[] proList { get; init; } = [];

    /// <summary>The amounts.</summary>
    public int[] countList { get; init; } = [];

    IEnumerable<string> ICheckedTable.Faults()
    {
        if (props.Length != proList.Length || props.Length != countList.Length)
            yield return $"The lists of row {id} differ in length.";
        if (!proList.Any(weight => weight > 0))
            yield return $"No prize of row {id} can be won.";
        if (props.Any(prize => prize is < (int)DataMgr.ResType.coin or >= (int)DataMgr.ResType.end))
            yield return $"Row {id} has an unknown prize.";
    }
}
