/*
 * Fixes the texts under which progress and settings are kept in the cloud and on the device, and
 * those that name tables, video placements and invite tasks. Cloud keys are a letter and a digit,
 * running from a0 to d4 without a gap, while device keys are words. Two constants with equal text
 * in the same store share one entry, so a new key needs a text that is still free, and for device
 * keys that includes the ones in G. The two window lists at the end are built once, when the class
 * is initialized.
 */
namespace Tessly.Game;

/// <summary>The registry of cloud keys, device keys, table paths and a few numbers. Saves rely on every key's spelling.</summary>
public static class AppConst
{
    /// <summary>The host's answer for a cloud key that has no value.</summary>
    public const string NoCloudValue = "#DEFAULT#";

    // Cloud keys.
    public const string PassedLevelCount = "a0";
    /// <summary>
    /// Counts and unlock states alternate at first: a1 and a2 for undo, a3 and a4 for hint, a5 and
    /// a6 for shuffle. Lightning departs from this with a7 and d4, and the hammer with b9 and c2,
    /// so a state's key cannot be worked out from its count's key.
    /// </summary>
    public const string PropCount_Undo = "a1";
    public const string PropUnlockState_Undo = "a2";
    public const string PropCount_Hint = "a3";
    public const string PropUnlockState_Hint = "a4";
    public const string PropCount_Shuffle = "a5";
    /// <summary>
    /// The unlock state that goes with PropCount_Shuffle. Shuffle and reset are two words for one
    /// prop here, as the text of ShufflePropCount also shows.
    /// </summary>
    public const string PropUnlockState_Reset = "a6";
    public const string PropCount_Lightning = "a7";
    public const string FloorCount = "a8";
    public const string AllFloorDirection = "a9";
    public const string Cloud_BuildingStyle = "b0";
    public const string AllFloorColor = "b1";
    public const string CloudBirdCount = "b2";
    public const string AllBirdColor = "b3";
    public const string CloudBuildingExp = "b4";
    public const string CoinCount_Cloud = "b5";
    /// <summary>
    /// StartCloudKeys goes from b5 straight to b7, so the host is not told of this key at the
    /// start.
    /// </summary>
    public const string AllFloorOffsetX = "b6";
    public const string ShopAdvancedId = "b7";
    public const string VillainsCount_Cloud = "b8";
    public const string HammerCount_Cloud = "b9";
    public const string PigguyBankCoin_Cloud = "c0";
    public const string PigguyBankLastTime_Cloud = "c1";
    /// <summary>
    /// StartCloudKeys ends at c1, so neither this key nor those after it, up to d4, are among the
    /// ones announced to the host.
    /// </summary>
    public const string HammerLockState_Cloud = "c2";
    public const string LightningUsedCount_Cloud = "c3";
    public const string ABLevelState_Cloud = "c4";
    public const string UnLockSkinList_Cloud = "c5";
    public const string LevelChestGetList_Cloud = "c6";
    public const string LevelChestGeted_Cloud = "c7";
    public const string BlockChestProgress_Cloud = "c8";
    public const string UnlockHammerList_Cloud = "c9";
    public const string HammerCountList_Cloud = "d0";
    public const string HammerAdvCountList_Cloud = "d1";
    public const string WatchAdsCount_Cloud = "d2";
    public const string SpinFlockCount_Cloud = "d3";
    public const string PropUnlockState_Lightning = "d4";

    // Device keys.
    public const string MapTileState = "MapTileState";
    public const string BlockSkinType = "BlockSkinType";
    public const string UnLockSkinList = "UnLockSkinList";
    public const string ChangeSkinTimes = "ChangeSkinTimes";
    /// <summary>
    /// A different entry from G.AUDIO, whose text is "Audio".
    /// </summary>
    public const string AudioState = "AudioState";
    public const string ShakeState = "ShakeState";
    public const string RemoveAdsState = "RemoveAdsState";
    public const string SignAppleState = "SignAppleState";
    public const string IOSLogin = "IOSLogin";
    public const string IsFirstRate = "IsFirstRate";
    public const string AvatarStyle = "AvatarStyle";
    public const string GuildLightningTimes = "GuildLightningTimes";
    public const string GuildHammerTimes = "GuildHammerTimes";
    public const string HammerSelectUse = "HammerSelectUse";
    /// <summary>
    /// Shares its entry with G.SKIN_LEVEL_COUNT, which G reads as the replayed level. A write
    /// through either constant is seen through the other, and a change to one text must be made to
    /// both.
    /// </summary>
    public const string SkinLevelCount = "SkinLevelCount";
    public const string LevelChestGetList = "LevelChestGetList";
    public const string LastPropFreeTime = "LastPropFreeTime";
    public const string LastSpinFreeTime = "LastSpinFreeTime";
    public const string VideoSuccessCount = "VideoSuccessCount";
    public const string NgsSuccessCount = "NgsSuccessCount";
    /// <summary>
    /// This text and the next start with a small letter, unlike their constants. Keep them so, or
    /// the values already saved are no longer found.
    /// </summary>
    public const string LoginDays = "loginDays";
    public const string FirstLogin = "firstLogin";
    public const string InstallDateStr = "InstallDateStr";
    public const string BuyedGiftList = "BuyedGiftList";
    public const string BirdType = "BirdType";
    public const string OffLineServerTime = "OffLineServerTime";
    public const string OffLineTimeCount = "OffLineTimeCount";
    /// <summary>
    /// The text says Sync where the constant says FirstSend. Search for both when tracing this
    /// entry in saved data.
    /// </summary>
    public const string IsFirstSendAllGameData = "IsSyncAllGameData";
    public const string IsFirstSetBuildingStyle = "IsFirstSetBuildingStyle";

    // The device's copy of the progress, which the first start reconciles with the cloud keys.
    public const string PassedMaxLvId = "PassedMaxLvId";
    public const string UndoPropCount = "UndoPropCount";
    public const string UndoLockState = "UndoLockState";
    public const string HintPropCount = "HintPropCount";
    public const string HintLockState = "HintLockState";
    /// <summary>
    /// The text says Reset although the constant says Shuffle. Matching it to the name would lose
    /// the counts that devices hold under the present text.
    /// </summary>
    public const string ShufflePropCount = "ResetPropCount";
    public const string ResetLockState = "ResetLockState";
    public const string LightningPropCount = "LightningPropCount";
    public const string LocalFloorCount = "LocalFloorCount";
    public const string BirdCount = "BirdCount";
    public const string BuildingStyle = "BuildingStyle";
    public const string FloorColor = "FloorColor";
    public const string FloorDirection = "FloorDirection";
    public const string FloorOffsetX = "FloorOffsetX";

    // Tables.
    public const string ConfigPath = "Config/";
    /// <summary>
    /// Each path here spells out the folder again instead of using ConfigPath, so moving the tables
    /// means changing every one of them as well.
    /// </summary>
    public const string LevelsPath = "Config/Tessly3D";
    public const string KorvuLevelsPath = "Config/Tessly3D_Korvu";
    public const string PropDataPath = "Config/PropData";
    public const string HouseDataPath = "Config/HouseData";
    public const string MaxFloorPath = "Config/MaxFloor";
    public const string FloorRewardsPath = "Config/FloorRewards";
    public const string LevelResourcePath = "Config/LevelResource";
    public const string GmConfigPath = "Config/GmConfig";
    public const string SkinUnlockPath = "Config/SkinUnlock";
    public const string LevelChestPath = "Config/LevelChest";
    public const string BlocksChestPath = "Config/BlocksChest";
    public const string HammerPath = "Config/Hammer";
    public const string UnlockShowPath = "Config/UnlockShow";
    /// <summary>
    /// The variant ends in _CN, while that of the levels ends in _Korvu. No single suffix rule
    /// leads from a table to its variant, so both paths are written out.
    /// </summary>
    public const string KorvuUnlockShowPath = "Config/UnlockShow_CN";

    // Placements of rewarded videos.
    public const string OnRevive = "on_revive";
    public const string OnChance = "on_chance";
    public const string OnCoinGame = "on_coin_game";
    /// <summary>
    /// This text is also the beginning of the next one, so placements must be compared whole and
    /// not by prefix.
    /// </summary>
    public const string OnGetSkin = "getSkin";
    public const string OnGetSkinEnd = "getSkinEnd";

    // Invite tasks.
    public const string InviteTaskId = "1593329639";
    public const string InviteTaskIdCN = "1594021080";

    public const int VILLAINS_COUNT = 60;
    public const int AllBlockTypeCount = 30;
    public const float BlockMoveSpeed = 12.5f;
    public const int BeizerPosCount = 30;
    public const int OffLineMinTime = 1800;
    public const int BuildDataVersion = 2;
    /// <summary>
    /// A const is copied into the code that uses it when that code is compiled. Changing this flag
    /// or the two below takes a rebuild, and a branch that tests for true is unreachable while they
    /// are false.
    /// </summary>
    public const bool EDITOR_DEBUG = false;
    public const bool IS_MATERIALS = false;
    public const bool IS_MATERIALS_NOR = false;

    /// <summary>The cloud keys that the host is told of at the start. The others are read and written all the same.</summary>
    public const string StartCloudKeys = "a0,a1,a2,a3,a4,a5,a6,a7,a8,a9,b0,b1,b2,b3,b4,b5,b7,b8,b9,c0,c1";

    /// <summary>
    /// The initializer runs once and every read returns the same list. Its type offers callers no
    /// way to add or remove windows.
    /// </summary>
    public static IReadOnlyList<WinID> NotOverlayWin { get; } =
    [
        WinID.OpenBoxUI, WinID.OffLineRewardUI, WinID.LogoUI, WinID.GuideLighting, WinID.GuideHammer, WinID.GuideUI,
        WinID.PigguyBankUI,
    ];

    /// <summary>
    /// Both windows also stand in NotOverlayWin, so look at the two lists together when changing
    /// either entry.
    /// </summary>
    public static IReadOnlyList<WinID> IsResFile { get; } = [WinID.GuideLighting, WinID.GuideHammer];
}
