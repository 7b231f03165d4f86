namespace Tessly.Game;

/// <summary>What a floor pays, and in <paramref name="UseCoins"/> what it costs.</summary>
public sealed record FloorRewardData(int Floor, int undo, int hints, int shuffle, int coin, int UseCoins);

/// <summary>The rewards and prices of the floors of the floor house.</summary>
public sealed class FloorRewardModel : ICheckedTable
{
    public List<FloorRewardData> FloorRewards = [];

    /// <summary>A floor's reward of item 1 undo, 2 hint, 3 shuffle or 4 coins.</summary>
    public int GetItemData(int floor, int item) => (FloorRewards.FindLast(row => row.Floor == floor), item) switch
    {
        ({ } row, 1) => row.undo,
        ({ } row, 2) => row.hints,
        ({ } row, 3) => row.shuffle,
        ({ } row, 4) => row.coin,
        _ => 0,
    };

    /// <summary>The price of the player's next floor.</summary>
    public int GetUpgradeFloorNeedCoin()
    {
        int built = DataMgr.Instance.GetCurStyleFloorCount(DataMgr.Instance.GetBuildingStyle());
        return (FloorRewards.Find(row => row.Floor > built) ?? FloorRewards[^1]).UseCoins;
    }

    IEnumerable<string> ICheckedTable.Faults() => FloorRewards.Count == 0 ? ["It holds no row."] : [];
}
