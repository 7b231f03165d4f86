namespace Tessly.Game;

/// <summary>The building style <paramref name="BldNumber"/>, counted from 1, and its number of floors.</summary>
public sealed record MaxFloorData(int BldNumber, int MaxFloor, int UnlockLevel, int UnlockCoins, int VideoLoop);

/// <summary>The building styles of the floor house.</summary>
public sealed class MaxFloorModel
{
    public List<MaxFloorData> MaxFloor = [];

    public MaxFloorData? GetCurStyleInfo(int style) => MaxFloor.Find(row => row.BldNumber == style);

    public int GetMaxFloorCurStyle(int style) => GetCurStyleInfo(style)?.MaxFloor ?? 0;

    /// <summary>The floors of all styles up to and including one.</summary>
    public int GetSumFloorGotStyle(int style) => MaxFloor.Where(row => row.BldNumber <= style).Sum(row => row.MaxFloor);
}
