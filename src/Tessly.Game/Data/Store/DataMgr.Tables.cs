namespace Tessly.Game;

// The tables are shared by all games of the process, so nobody may change them.
public sealed partial class DataMgr
{
    private HammerConfig? hammerConfig;
    private UnlockShowConfig? unlockShowConfig;

    /// <exception cref="FatalException">A table is missing or invalid.</exception>
    public DataMgr()
    {
        LevelsModel = LoadLvData();
        PropModel = LoadPropData();
        HouseModel = Json.LoadTable<HouseModel>(AppConst.HouseDataPath);
        MaxFloorModel = Json.LoadTable<MaxFloorModel>(AppConst.MaxFloorPath);
        FloorRewardModel = Json.LoadTable<FloorRewardModel>(AppConst.FloorRewardsPath);
        LevelResourceModel = Json.LoadTable<LevelResourceModel>(AppConst.LevelResourcePath);
        GmConfigModel = LoadGmResource();
        unLockSkinConfig = LoadSkinUnlock();
        levelChestConfig = LoadLevelChest();
        blockChestConfig = LoadBlockChest();
    }

    public LevelsModel LevelsModel { get; }

    public PropModel PropModel { get; }

    public HouseModel HouseModel { get; }

    public MaxFloorModel MaxFloorModel { get; }

    public FloorRewardModel FloorRewardModel { get; }

    public LevelResourceModel LevelResourceModel { get; }

    public GmConfigModel GmConfigModel { get; }

    /// <summary>The A/B pack that was last asked for.</summary>
    public LevelsModel? ABLevelsModel { get; private set; }

    public UnLockSkinConfig unLockSkinConfig { get; }

    public LevelChestConfig levelChestConfig { get; }

    public BlockChestConfig blockChestConfig { get; }

    /// <summary>This edition's level pack. The debug model plays the editor's copy when there is one.</summary>
    public LevelsModel LoadLvData()
    {
        string path = IsKorvu() ? AppConst.KorvuLevelsPath : AppConst.LevelsPath;
        return LevelPackFolder.FindPlayable(Path.GetFileName(path)) ?? Json.LoadTable<LevelsModel>(path);
    }

    /// <summary>The A/B pack with an id, or null when there is none.</summary>
    public LevelsModel? LoadABLevelsResource(string id)
    {
        var pack = Json.FindTable<LevelsModel>(AppConst.ConfigPath + id);
        ABLevelsModel = pack ?? ABLevelsModel;
        return pack;
    }

    public PropModel LoadPropData() => Json.LoadTable<PropModel>(AppConst.PropDataPath);

    public GmConfigModel LoadGmResource() => Json.LoadTable<GmConfigModel>(AppConst.GmConfigPath);

    public UnLockSkinConfig LoadSkinUnlock() => Json.LoadTable<UnLockSkinConfig>(AppConst.SkinUnlockPath);

    public LevelChestConfig LoadLevelChest() => Json.LoadTable<LevelChestConfig>(AppConst.LevelChestPath);

    public BlockChestConfig LoadBlockChest() => Json.LoadTable<BlockChestConfig>(AppConst.BlocksChestPath);

    public HammerConfig GetHammerConfig() => hammerConfig ??= Json.LoadTable<HammerConfig>(AppConst.HammerPath);

    public UnlockShowConfig GetUnlockShowConfig() => unlockShowConfig ??=
        Json.LoadTable<UnlockShowConfig>(IsKorvu() ? AppConst.KorvuUnlockShowPath : AppConst.UnlockShowPath);

    /// <summary>
    /// Loads the tables that would otherwise wait for their first use, so that a bad one stops the start, not a level.
    /// </summary>
    public void LoadRemainingTables()
    {
        GetHammerConfig();
        GetUnlockShowConfig();
        _ = BlockThemeColorDataConfig.Instance;
        _ = DailyRewardPropConfig.Instance;
        _ = GlobalConfigDataConfig.Instance;
        _ = HouseDataConfig.Instance;
        _ = HouseStyleDataConfig.Instance;
        _ = LevelDataConfig.Instance;
        _ = LotteryDataConfig.Instance;
        _ = LuckySpinConfig.Instance;
        _ = MultiLanguageConfig.Instance;
        _ = ShopItemDataConfig.Instance;
        _ = ThreeStarDataConfig.Instance;
        _ = VehicleDataConfig.Instance;
    }
}
