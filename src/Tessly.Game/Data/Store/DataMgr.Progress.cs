namespace Tessly.Game;

// Levels, chests, birds and tile skins.
public sealed partial class DataMgr
{
    private const int BirdSlots = 3;

    private static readonly int[] UsualSkinOrder = [0, 1, 2, 3, 4];
    private static readonly int[] KorvuSkinOrder = [0, 2, 1, 3, 4];

    /// <summary>The skin number at each position of this edition's chooser and showcase.</summary>
    public IReadOnlyList<int> SkinOrder => IsKorvu() ? KorvuSkinOrder : UsualSkinOrder;

    public int GetMaxLevelCount() => LevelsModel.Levels.Count;

    public int GetPassedMaxLvId() => Math.Clamp(GetIntData(AppConst.PassedLevelCount), 0, int.MaxValue - 1);

    /// <summary>The level after the highest passed one. It may lie beyond the last level.</summary>
    public int GetCurLevelId() => GetPassedMaxLvId() + 1;

    /// <summary>The level that was chosen for replay, or else <see cref="GetCurLevelId"/>.</summary>
    public int GetCurLevelIdInfluenceBySkipLevel() =>
        DeviceStore.GetInt(AppConst.SkinLevelCount) is var replayed and > 0 ? replayed : GetCurLevelId();

    /// <summary>Counts one more level as passed.</summary>
    public void SetPassedMaxLvId() => SetCloud(AppConst.PassedLevelCount, GetCurLevelId());

    public void SetPassedMaxLvId(int value) => SetCloud(AppConst.PassedLevelCount, Math.Clamp(value, 0, GetMaxLevelCount()));

    public string GetABLevelState() => GetServerData(AppConst.ABLevelState_Cloud);

    public void SetABLevelState(string id) => SetStringData(AppConst.ABLevelState_Cloud, id);

    /// <summary>The level chests that were earned and not yet claimed.</summary>
    public List<int> GetLevelChestGetList() => Json.ReadStored<LevelChestGetList>(AppConst.LevelChestGetList).chests;

    public void AddLevelChestGet(int level)
    {
        var chests = GetLevelChestGetList();
        if (!chests.Contains(level))
            Json.Store(AppConst.LevelChestGetList, new LevelChestGetList { chests = [.. chests, level] });
    }

    /// <summary>Counts an earned level chest as claimed.</summary>
    public void RemoveLevelChestGet(int level)
    {
        var chests = GetLevelChestGetList();
        if (!chests.Remove(level))
            return;
        Json.Store(AppConst.LevelChestGetList, new LevelChestGetList { chests = chests });
        SetGetedLevelChest(level);
    }

    /// <summary>The level chest that was claimed last.</summary>
    public int GetedLevelChest() => GetIntData(AppConst.LevelChestGeted_Cloud);

    public void SetGetedLevelChest(int level) => SetCloud(AppConst.LevelChestGeted_Cloud, level);

    public int GetBlockChestProgress() => GetIntData(AppConst.BlockChestProgress_Cloud);

    public void SetBlockChestProgress(int add) => AddToCloud(AppConst.BlockChestProgress_Cloud, add, least: 0);

    public void ClearBlockChestProgress() => SetCloud(AppConst.BlockChestProgress_Cloud, 0);

    public int GetBirdCount() => GetIntData(AppConst.CloudBirdCount);

    public void SetBirdCount(int add) => AddToCloud(AppConst.CloudBirdCount, add);

    /// <summary>1 once the bird at a place of a level was collected.</summary>
    public int GetBirdBeCollected(int level, int layer, int x, int y) => DeviceStore.GetInt(BirdKey(level, layer, x, y));

    public void SetBirdBeCollected(int level, int layer, int x, int y) => DeviceStore.SetInt(BirdKey(level, layer, x, y), 1);

    public static string BirdKey(int level, int layer, int x, int y) => $"{level},{layer},{x},{y}";

    /// <summary>The type of the bird collected in slot 1, 2 or 3.</summary>
    public int GetBirdTypes(int slot) => ItemAt(AppConst.AllBirdColor, slot - 1);

    public void SetBirdTypes(int slot, int type)
    {
        DeviceStore.SetInt(AppConst.BirdType + slot, type);
        UploadItems(AppConst.AllBirdColor, AppConst.BirdType, 1, BirdSlots);
    }

    /// <summary>The unlocked skins, in the order in which they were unlocked.</summary>
    public List<int> GetUnLockSkinList() => Json.ReadStored<UnLockSkinModel>(AppConst.UnLockSkinList).skins;

    /// <summary>Unlocks the skin at a position of <see cref="SkinOrder"/>.</summary>
    public void SetUnLockSkin(int index, ZuCResGetFrom from = default, ZuCResUseTo to = default)
    {
        Log.Info($"进入解锁 解锁一个皮肤  index :{index}");
        if (index < 0 || index >= SkinOrder.Count)
        {
            Log.Error($"解锁皮肤失败，没有这个皮肤  index :{index}");
            return;
        }

        int skin = SkinOrder[index];
        var skins = GetUnLockSkinList();
        if (skins.Contains(skin))
            return;

        Json.Store(AppConst.UnLockSkinList, new UnLockSkinModel { skins = [.. skins, skin] });
        E_EventId.UnLockSkinListEvent.Fire();
        Report(AnalysisMgr.Instance.GetSkinType(skin), 1, from, ZuCResUseTo.none, balance: 1);
    }

    /// <summary>The number of the <see cref="SkinType"/> in use.</summary>
    public int GetBlockSkinType() =>
        DeviceStore.GetInt(AppConst.BlockSkinType) is var skin && Enum.IsDefined((SkinType)skin) ? skin : 0;

    public void SetBlockSkinType(int skin)
    {
        DeviceStore.SetInt(AppConst.BlockSkinType, skin);
        GameMgr.InstanceOrNull?.SwitchTheme();
    }

    /// <summary>How often the skin chooser was visited.</summary>
    public int GetChangeSkinTimes() => DeviceStore.GetInt(AppConst.ChangeSkinTimes);

    public void SetChangeSkinTimes() => AddToDevice(AppConst.ChangeSkinTimes, 1);

    public bool IsExchangeSkinUnlockOrder() => VoGameSDK.Invoke(VoCode.AB_GET_NODE, "IsExchangeSkinUnlockOrder") != "1";

    private sealed class UnLockSkinModel
    {
        public List<int> skins = [(int)SkinType.normal];
    }

    private sealed class LevelChestGetList
    {
        public List<int> chests = [];
    }
}
