namespace Tessly.Game;

/// <summary>From level <paramref name="lvId"/> on the house has <paramref name="alt"/> floors.</summary>
public sealed record HouseData(int alt, int lvId);

/// <summary>The height of the floor house by level. No screen shows that house; the save still describes it.</summary>
public sealed class HouseModel
{
    public List<HouseData> HouseData = [];

    public int GetCurHouseFloorCount(int level) => HouseData.FindLast(row => row.lvId <= level)?.alt ?? 0;

    public int GetHouseLvId(int alt) => HouseData.FindLast(row => row.alt == alt)?.lvId ?? 0;
}
