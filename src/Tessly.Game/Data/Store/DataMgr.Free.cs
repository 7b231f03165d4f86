namespace Tessly.Game;

// What is had for watching videos or for waiting.
public sealed partial class DataMgr
{
    private const int FreePropSeconds = 1800;

    /// <summary>The videos watched towards the next props of a kind.</summary>
    public int GetWatchAdsCount(WatchAdsType type) =>
        GetListData<int>(AppConst.WatchAdsCount_Cloud).ElementAtOrDefault((int)type);

    /// <summary>
    /// Counts watched videos, and turns each <paramref name="need"/> of them into <paramref name="propCount"/> props.
    /// </summary>
    public void RecordWatchAdsCount(WatchAdsType type, int add, int need, int propCount)
    {
        if (!IsListIndex((int)type, "看视频进度"))
            return;
        var (sets, left) = Redeem(Sum(GetWatchAdsCount(type), add), need);
        if (sets > 0 && Enum.IsDefined(type))
            AddRes(ResType.undo + (int)type, sets * propCount);
        SetListItem(AppConst.WatchAdsCount_Cloud, (int)type, left);
        E_EventId.WatchAdsCountChangeCallback.Fire();
    }

    public long GetLastPropFreeTime(PropType type) => ReadFreeTime(AppConst.LastPropFreeTime + type);

    public void SetLastPropFreeTime(PropType type) => StoreNow(AppConst.LastPropFreeTime + type);

    /// <summary>
    /// Whether a free prop of a kind can be had; otherwise <paramref name="countDown"/> is the seconds to wait.
    /// </summary>
    public bool IsHasPropFree(PropType type, out long countDown)
    {
        long last = GetLastPropFreeTime(type);
        countDown = last == 0 ? 0 : Math.Max(last + FreePropSeconds - Util.GetNowStamp(), 0);
        return countDown == 0;
    }

    public long GetLastSpinFreeTime() => ReadFreeTime(AppConst.LastSpinFreeTime);

    public void SetLastSpinFreeTime() => StoreNow(AppConst.LastSpinFreeTime);

    /// <summary>Whether today is later than the day of the last free spin.</summary>
    public bool IsHasSpinFree() =>
        GetLastSpinFreeTime() is var last && (last == 0 || Util.GetDateByStamp(last).Date < Util.LocalNow.Date);

    /// <summary>How many lucky spins were made.</summary>
    public int GetSpinFlockTimes() => GetIntData(AppConst.SpinFlockCount_Cloud);

    public void SetSpinFlockTimes(int add) => AddToCloud(AppConst.SpinFlockCount_Cloud, add);

    /// <summary>The full sets in a number of videos, and the videos left over. A set of 0 is never full.</summary>
    private static (int Sets, int Left) Redeem(int videos, int perSet) =>
        perSet > 0 && videos >= perSet ? Math.DivRem(videos, perSet) : (0, videos);

    private static void StoreNow(string key) => DeviceStore.SetString(key, $"{Util.GetNowStamp()}");

    private static long ReadFreeTime(string key)
    {
        string text = DeviceStore.GetString(key);
        if (!long.TryParse(text, out long time) && text.Length > 0)
            Log.Error("获取上次道具免费时间失败，格式转换错误：timeStr = " + text);
        return time;
    }
}
