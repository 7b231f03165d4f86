namespace Tessly.Game;

public enum FloorDataType
{
    Color = 0,
    Direction = 1,
    OffsetX = 2,
}

// The floor house, which lives in the save but on no screen, and the time that the player was away.
public sealed partial class DataMgr
{
    /// <summary>The ground floor has no entry in the floor lists.</summary>
    private const int FirstListedFloor = 2;

    private const int NoFloorData = -1;

    public int GetBuiltFloorCount() => GetIntData(AppConst.FloorCount);

    public void SetBuiltFloorCount(int add) => AddToCloud(AppConst.FloorCount, add);

    public int GetBuildingStyle() => GetIntData(AppConst.Cloud_BuildingStyle);

    /// <summary>Moves on to the next style once all its floors are built.</summary>
    public void SetBuildingStyle()
    {
        int next = GetBuildingStyle() + 1;
        if (GetBuiltFloorCount() >= MaxFloorModel.GetSumFloorGotStyle(next))
            SetCloud(AppConst.Cloud_BuildingStyle, Math.Min(next, MaxFloorModel.MaxFloor.Count));
    }

    /// <summary>The floors built in the style after <paramref name="style"/>.</summary>
    public int GetCurStyleFloorCount(int style) =>
        Math.Max(Math.Min(MaxFloorModel.GetMaxFloorCurStyle(style + 1), GetBuiltFloorCount() - FloorsUpTo(style)), 0);

    public int GetCurBuildingExp() => GetIntData(AppConst.CloudBuildingExp);

    public void SetCurBuildingExp(int add) => AddToCloud(AppConst.CloudBuildingExp, add, least: 0);

    /// <summary>A floor's value; -1 when it has none.</summary>
    public int GetFloorData(int floor, FloorDataType type) =>
        ItemAt(GetFloorDataKey(type, isLocal: false), floor - FirstListedFloor, NoFloorData);

    public bool IsExistFloorData(int floor, FloorDataType type) => GetFloorData(floor, type) != NoFloorData;

    public void SetFloorData(int floor, int value, FloorDataType type)
    {
        string deviceKey = GetFloorDataKey(type, isLocal: true);
        DeviceStore.SetInt(deviceKey + floor, value);
        UploadItems(GetFloorDataKey(type, isLocal: false), deviceKey, FirstListedFloor, FloorsOfPassedLevel());
    }

    public string GetFloorDataKey(FloorDataType type, bool isLocal) => type switch
    {
        FloorDataType.Color => isLocal ? AppConst.FloorColor : AppConst.AllFloorColor,
        FloorDataType.Direction => isLocal ? AppConst.FloorDirection : AppConst.AllFloorDirection,
        FloorDataType.OffsetX => isLocal ? AppConst.FloorOffsetX : AppConst.AllFloorOffsetX,
        _ => "",
    };

    public bool HouseCanUpgrade() => GetCoinCount() >= FloorRewardModel.GetUpgradeFloorNeedCoin();

    /// <summary>The server's time of the last exit, in seconds; now when none is known.</summary>
    public long GetLastExitTime()
    {
        string text = DeviceStore.GetString(AppConst.OffLineServerTime);
        if (!long.TryParse(text, out long time) && text.Length > 0 && Zu_Config.GetInstance().IsDebug())
            Log.Info("时间转换出错  timeStr: " + text);
        return time != 0 ? time : Util.GetNowStamp();
    }

    public void SetLastExitTime(long time)
    {
        if (time != 0)
            DeviceStore.SetString(AppConst.OffLineServerTime, $"{time}");
    }

    /// <summary>The seconds away since the last exit, with those carried over. They count only once a floor is built.</summary>
    public long GetOffLineTimeCount(long _curServerTime) => GetBuiltFloorCount() > 0
        ? _curServerTime + ToLong(DeviceStore.GetString(AppConst.OffLineTimeCount)) - GetLastExitTime()
        : 0;

    public void SetOffLineTimeCount(long seconds)
    {
        if (GetBuiltFloorCount() > 0 && seconds >= 0)
            DeviceStore.SetString(AppConst.OffLineTimeCount, $"{seconds}");
    }

    /// <summary>The seconds per coin and the most coins of the floor house, both 0: it pays nothing.</summary>
    public bool GetOffLineRewardParam(out int rate, out int max)
    {
        rate = max = 0;
        return true;
    }

    public int GetOffLineReward(long offTime) =>
        GetOffLineRewardParam(out int rate, out int max) && rate > 0 ? (int)Math.Min(offTime / rate, max) : 0;

    private int FloorsUpTo(int style) => MaxFloorModel.GetSumFloorGotStyle(style);

    private int FloorsOfPassedLevel() => HouseModel.GetCurHouseFloorCount(GetPassedMaxLvId());
}
