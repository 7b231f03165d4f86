namespace Tessly.Game;

// The first start's reconciliation of the device's copy of the progress with the cloud keys.
public sealed partial class DataMgr
{
    private const int BuildingStyleDerived = 2;

    /// <summary>The numbers that are copied as they are, in either direction.</summary>
    private static readonly (string Cloud, string Device)[] Mirrors =
    [
        (AppConst.PassedLevelCount, AppConst.PassedMaxLvId),
        (AppConst.PropCount_Undo, AppConst.UndoPropCount),
        (AppConst.PropUnlockState_Undo, AppConst.UndoLockState),
        (AppConst.PropCount_Hint, AppConst.HintPropCount),
        (AppConst.PropUnlockState_Hint, AppConst.HintLockState),
        (AppConst.PropCount_Shuffle, AppConst.ShufflePropCount),
        (AppConst.PropUnlockState_Reset, AppConst.ResetLockState),
        (AppConst.PropCount_Lightning, AppConst.LightningPropCount),
        (AppConst.CloudBirdCount, AppConst.BirdCount),
    ];

    /// <summary>Reconciles the device's copy with the cloud's, on the first start after installation.</summary>
    public void SyncAllGameData()
    {
        if (GetIsFirstSyncAllGameData() == 0)
        {
            FirstSetBuildingStyle();
            FirstSyncGameData();
            SetIsFirstSyncAllGameData();
        }

        if (GetIsFirstSetBuildingStyle() is 0 or 1)
        {
            FirstSetBuildingStyle();
            SetIsFirstSetBuildingStyle();
        }
    }

    /// <summary>Copies the cloud's values into their device keys.</summary>
    public void SyncServerDataToLocal()
    {
        foreach (var (cloud, device) in Mirrors)
            DeviceStore.SetInt(device, GetIntData(cloud));
        DeviceStore.SetInt(AppConst.LocalFloorCount, GetBuiltFloorCount());
        DownloadItems(AppConst.AllFloorColor, AppConst.FloorColor, FirstListedFloor, FloorsOfPassedLevel());
        DownloadItems(AppConst.AllFloorDirection, AppConst.FloorDirection, FirstListedFloor, FloorsOfPassedLevel());
        FirstSetBuildingStyle();
        DownloadItems(AppConst.AllBirdColor, AppConst.BirdType, 1, BirdSlots);
    }

    /// <summary>The highest passed level of the cloud copy that conflicts with this one.</summary>
    public int GetPassedMaxLvId_Conflict() => ToInt(GetServerConflictData(AppConst.PassedLevelCount));

    public int GetIsFirstSyncAllGameData() => DeviceStore.GetInt(AppConst.IsFirstSendAllGameData);

    public void SetIsFirstSyncAllGameData() => DeviceStore.SetInt(AppConst.IsFirstSendAllGameData, 1);

    public int GetIsFirstSetBuildingStyle() => DeviceStore.GetInt(AppConst.IsFirstSetBuildingStyle);

    public void SetIsFirstSetBuildingStyle() => DeviceStore.SetInt(AppConst.IsFirstSetBuildingStyle, BuildingStyleDerived);

    /// <summary>Joins the numbered device keys <paramref name="first"/> to <paramref name="last"/> into one cloud key.</summary>
    private static void UploadItems(string cloudKey, string deviceKey, int first, int last)
    {
        var numbers = Enumerable.Range(first, Math.Max(last - first + 1, 0));
        SetStringData(cloudKey, string.Join(',', numbers.Select(number => DeviceStore.GetInt(deviceKey + number))));
    }

    private static void DownloadItems(string cloudKey, string deviceKey, int first, int last)
    {
        for (int number = first; number <= last; number++)
            DeviceStore.SetInt(deviceKey + number, ItemAt(cloudKey, number - first));
    }

    private void FirstSyncGameData()
    {
        // A device that never held any progress has only zeros to offer.
        if (!DeviceStore.Has(AppConst.PassedMaxLvId) || DeviceStore.GetInt(AppConst.PassedMaxLvId) < GetPassedMaxLvId())
        {
            SyncServerDataToLocal();
            return;
        }

        foreach (var (cloud, device) in Mirrors)
            SetCloud(cloud, DeviceStore.GetInt(device));
        int floors = FloorsOfPassedLevel();
        SetCloud(AppConst.FloorCount, floors);
        UploadItems(AppConst.AllFloorDirection, AppConst.FloorDirection, FirstListedFloor, floors);
        SetCloud(AppConst.Cloud_BuildingStyle, DeviceStore.GetInt(AppConst.BuildingStyle));
        UploadItems(AppConst.AllFloorColor, AppConst.FloorColor, FirstListedFloor, floors);
        UploadItems(AppConst.AllBirdColor, AppConst.BirdType, 1, BirdSlots);
    }

    /// <summary>Stores the last style that the built floors have outgrown, if there is one.</summary>
    private void FirstSetBuildingStyle()
    {
        int style = Enumerable.Range(1, MaxFloorModel.MaxFloor.Count).LastOrDefault(s => FloorsUpTo(s) < GetBuiltFloorCount());
        if (style == 0)
            return;
        DeviceStore.SetInt(AppConst.BuildingStyle, style);
        SetCloud(AppConst.Cloud_BuildingStyle, style);
    }
}
