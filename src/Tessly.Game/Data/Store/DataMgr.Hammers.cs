namespace Tessly.Game;

// The hammers, by their id in the hammer table. Id 0 is the plain one.
public sealed partial class DataMgr
{
    public bool GetHammerLockState() => GetIntData(AppConst.HammerLockState_Cloud) == 1;

    public void SetHammerLockState() => SetCloud(AppConst.HammerLockState_Cloud, 1);

    public List<int> GetUnlockHammerList() => GetListData<int>(AppConst.UnlockHammerList_Cloud);

    public bool HammerIsUnlock(int id) => GetUnlockHammerList().Contains(id);

    /// <summary>Unlocks a hammer once: it becomes the selected one and comes with its first uses.</summary>
    public void AddUnlockHammer(int id, ZuCResGetFrom from = default, ZuCResUseTo to = default)
    {
        if (GetHammerConfig().Hammer.ElementAtOrDefault(id) is not { } hammer)
        {
            Log.Error($"解锁锤子失败，没有这个锤子  id :{id}");
            return;
        }

        if (HammerIsUnlock(id))
            return;
        int uses = hammer.UnlockCount;
        SaveListData(AppConst.UnlockHammerList_Cloud, "", GetUnlockHammerList().Append(id));
        SetHammerSelectUse(id);
        SetHammerCountByID(id, uses);
        E_EventId.HammerUnlockChangeEvent.Fire();
    }

    public List<int> GetHammerCountList() => GetListData<int>(AppConst.HammerCountList_Cloud);

    public int GetHammerCountByID(int id) => GetHammerCountList().ElementAtOrDefault(id);

    public bool IsHasHammer() => GetHammerCountList().Exists(count => count > 0);

    /// <summary>
    /// Adds uses to a hammer, never leaving fewer than 0. With <paramref name="otherScene"/> no event is fired.
    /// </summary>
    public void SetHammerCountByID(
        int id, int add, ZuCResGetFrom from = default, ZuCResUseTo to = default, bool otherScene = false)
    {
        if (!IsListIndex(id, "锤子数量"))
            return;
        SetListItem(AppConst.HammerCountList_Cloud, id, Sum(GetHammerCountByID(id), add, least: 0));
        if (!otherScene)
            E_EventId.HammerCountChangeEvent.Fire(id);
        Report(AnalysisMgr.Instance.GetHammerType(id), add, from, to, GetHammerCountByID(id));
    }

    public List<int> GetHammerAdvList() => GetListData<int>(AppConst.HammerAdvCountList_Cloud);

    /// <summary>The videos watched towards the next use of a hammer.</summary>
    public int GetHammerAdvCountByID(int id) => GetHammerAdvList().ElementAtOrDefault(id);

    /// <summary>Counts watched videos, and turns each full set of them into a use of the hammer.</summary>
    public void SetHammerAdvCountByID(int id, int add)
    {
        if (!IsListIndex(id, "锤子视频进度"))
            return;
        int cost = GetHammerConfig().Hammer.ElementAtOrDefault(id)?.CostAdv ?? 0;
        var (uses, left) = Redeem(Sum(GetHammerAdvCountByID(id), add), cost);
        if (uses > 0)
            SetHammerCountByID(id, uses, ZuCResGetFrom.video);
        SetListItem(AppConst.HammerAdvCountList_Cloud, id, left);
        E_EventId.HammerAdvCountChangeEvent.Fire();
    }

    /// <summary>The id of the hammer that the level screen uses.</summary>
    public int GetHammerSelectUse() =>
        DeviceStore.GetInt(AppConst.HammerSelectUse) is var id and > 0 && id < GetHammerConfig().Hammer.Count ? id : 0;

    public void SetHammerSelectUse(int id)
    {
        DeviceStore.SetInt(AppConst.HammerSelectUse, id);
        E_EventId.HammerSelectUseChangeEvent.Fire();
    }

    /// <summary>A count of hammers of no particular kind; see <see cref="HammerPropConver"/>.</summary>
    public int GetHammerCount() => GetIntData(AppConst.HammerCount_Cloud);

    public void SetHammerCount(int add)
    {
        AddToCloud(AppConst.HammerCount_Cloud, add, least: 0);
        E_EventId.IDataChangeEvent.Fire();
        E_EventId.WatchAds_GetHammerPropUI.Fire();
    }

    /// <summary>Moves <see cref="GetHammerCount"/> into the watched videos of the plain hammer.</summary>
    public void HammerPropConver()
    {
        int count = GetHammerCount();
        if (count <= 0)
            return;
        SetHammerAdvCountByID(0, count);
        SetHammerCount(-count);
    }
}
