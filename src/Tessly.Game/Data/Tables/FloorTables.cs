namespace Tessly.Game;

// The four tables of the floor house that came before the town. Old saves are still converted by them.

/// <summary>From level <paramref name="lvId"/> on the house has <paramref name="alt"/> floors.</summary>
public sealed record HouseData(int alt, int lvId);

public sealed class HouseModel
{
    public List<HouseData> HouseData = [];

    public int GetCurHouseFloorCount(int level) => HouseData.FindLast(row => row.lvId <= level)?.alt ?? 0;

    public int GetHouseLvId(int alt) => HouseData.FindLast(row => row.alt == alt)?.lvId ?? 0;
}

/// <summary>The building style <paramref name="BldNumber"/>, counted from 1, and its number of floors.</summary>
public sealed record MaxFloorData(int BldNumber, int MaxFloor, int UnlockLevel, int UnlockCoins, int VideoLoop);

public sealed class MaxFloorModel
{
    public List<MaxFloorData> MaxFloor = [];

    public MaxFloorData? GetCurStyleInfo(int style) => MaxFloor.Find(row => row.BldNumber == style);

    public int GetMaxFloorCurStyle(int style) => GetCurStyleInfo(style)?.MaxFloor ?? 0;

    /// <summary>The floors of all styles up to and including one.</summary>
    public int GetSumFloorGotStyle(int style) => MaxFloor.Where(row => row.BldNumber <= style).Sum(row => row.MaxFloor);
}

/// <summary>What a floor pays, and in <paramref name="UseCoins"/> what it costs.</summary>
public sealed record FloorRewardData(int Floor, int undo, int hints, int shuffle, int coin, int UseCoins);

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

/// <summary>What a won level gave the house. <paramref name="GetBlocks"/> is a range such as "1-3".</summary>
public sealed record LevelResourceData(
    string GetBlocks = "", int GetCoins = 0, int UseBlocks = 0, int AdsReward = 0, int Center = 0);

public sealed class LevelResourceModel : ICheckedTable
{
    public LevelResourceData LevelResource = new();

    /// <summary>The two ends of the range of blocks; null when the text is no range.</summary>
    public (int minBlocks, int maxBlocks)? ParseGetBlockCount() =>
        LevelResource.GetBlocks?.Split('-') is [var from, var to]
        && int.TryParse(from, out int min) && int.TryParse(to, out int max) && min <= max
            ? (min, max)
            : null;

    public int GetLvWinFloorExp() => ParseGetBlockCount() is var (min, max) ? Rng.Rules.Next(min, max + 1) : 0;

    IEnumerable<string> ICheckedTable.Faults() => ParseGetBlockCount() is null ? ["GetBlocks is not a range such as 1-3."] : [];
}
