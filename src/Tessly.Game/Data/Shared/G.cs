/*
 * Names the device entries that the rest of G reads and writes, next to prices, caps and cycle
 * lengths. Some keys are only prefixes, to which the code appends a plot, a guide type or a node
 * name, so that each of these has its own entry. An entry is found by its text: a constant can be
 * renamed freely, but a changed text leaves earlier saves unread.
 */
namespace Tessly.Game;

/// <summary>Small pieces of logic that many windows share. This file holds the constants, most of them device keys.</summary>
public static partial class G
{
    public const string AUDIO = "Audio";
    public const string ORIGIN_RES = "OriginRes";
    /// <summary>
    /// Zu_LocalData is stored whole under this key. When a field is damaged, its Load sets the raw
    /// text aside and resets that field alone.
    /// </summary>
    public const string STR_SAVE_KEY = "LocalData";
    public const string DATA_CENTER = "DataCenter";
    /// <summary>
    /// An item name inside DataCenter's counts, not a device key. The town's money is separate, in
    /// Zu_LocalData.curMoneyCount.
    /// </summary>
    public const string MONEY = "Money";
    public const string AREA_ITEM_UNLOCK = "AreaItemUnlock";
    public const string AREA_ITEM_FIRST_HOUSE_UNLOCK = "AreaItemFirstHouseUnlock";
    public const string FINISH_RATA_US = "FinishRataUs";
    public const string DONT_SHOW_LOADING = "DontShowLoading";
    public const string AREA_ITEM_UNLOCK_FIRST = "AreaItemUnlockFirst";
    public const string OUTLINE_TIME = "OutLineTime";
    /// <summary>
    /// Prefix for a plot, as in HomeItemMissionFinish2_0. Any value but 0 takes the plot out of
    /// WorkingHouses.
    /// </summary>
    public const string HOME_ITEM_MISSION_FINISH = "HomeItemMissionFinish";
    public const string HOME_ITEM_MISSION_TIME = "HomeItemMissionTime";
    /// <summary>
    /// Prefix for a plot. Holds the start of the income cycle as text, and GetHousePushTime passes
    /// over a plot whose text is not a number.
    /// </summary>
    public const string HOME_ITEM_ORIGIN_TIME = "HomeItemOriginTime";
    /// <summary>
    /// Prefix for a plot, where 0 means not built. The level also ends the row id: plot 2_0 at
    /// level 3 joins 2, 0 + 1 and 3 into 213.
    /// </summary>
    public const string HOME_ITEM_LEVEL = "HomeItemLevel";
    public const string HOUSE_BTN_TIME = "HouseBtnTime";
    public const string HOUSE_SUM_CYCLE = "HouseSumCycle";
    /// <summary>
    /// Written by GetHousePushTime with the row id of the house that has the longest wait. Of equal
    /// waits, the later plot wins.
    /// </summary>
    public const string HOUSE_MAX_CYCLE_ID = "HouseMaxCycleId";
    public const string RED_POINT = "RedPoint";
    public const string CAN_UPGRADE = "CanUpgrade";
    public const string FIRST_UPGRADE = "FirstUpgrade";
    public const string FIRST_BUILD = "FirstBuild";
    public const string CUR_TIME_DATA = "CurTimeData";
    public const string HOUSE_ENTER_NUM = "HouseEnterNum";
    public const string HOUSE_CHANGE_NUM = "HouseChangeNum";
    public const string TOGGLE_MAIN = "ToggleMain";
    public const string GAME_PLATFORM = "GamePlatform";
    public const string START_DOUBLE_REWARD = "StartDoubleReward";
    public const string DOUBLE_INCOME_TIME = "DoubleIncomeTime";
    public const string KS_NEXT_LEVEL_COUNT = "KorvuNextLevelCount";
    public const string OBSTACLE_TYPE_FIRST = "ObstacleTypeFirst";
    public const string SUB_TYPE_FIRST = "SubTypeFirst";
    public const string IS_REQUEST_PUSH = "IsRequestPush";
    public const string REQUEST_PUSH = "RequestPush";
    public const string GAME_EXIT = "GameExit";
    public const string LV_CHEST_LEVEL = "LvChestLevel";
    public const string THREE_STAR_CUR_COUNT = "ThreeStarCurCount";
    public const string THREE_STAR_SUCCESS_COUNT = "ThreeStarSuccessCount";
    public const string THREE_STAR_TIME_OUT = "ThreeStarTimeOut";
    public const string KOR_VU_NODE = "KorvuNode";
    public const string UNLIMIT_LOVE_TIME = "UnlimitLoveTime";
    public const string RESTORE_LOVE_TIME = "RestoreLoveTime";
    /// <summary>
    /// Prefix for a guide type. It is set to 1 before the guide window opens, so a second call
    /// returns early.
    /// </summary>
    public const string GUIDE_ITEM = "GuideItem";
    public const string LOVE_COUNT = "LoveCount";
    public const string DAILY_COUNT = "DailyCount";
    public const string DAILY_REWARD_IDS = "DailyRewardIds";
    public const string DAILY_REAWRD_COUNTS = "DailyRewardCounts";
    /// <summary>
    /// Holds the local day on which the daily reward was last offered, compared as text, so writer
    /// and reader must use the same format.
    /// </summary>
    public const string CUR_DATE_TIME = "CurDateTime";
    public const string SHOWING_PRIORITY = "ShowingSaleUI";
    public const string RESERVE_BTN_TAG = "ReserveBtnTag";
    public const string LOTTERY_UI_COUNT = "LotteryUICount";
    public const string LOTTERY_UI_KEY_COUNT = "LotteryUIKeyCount";
    public const string LOTTERY_UI_PLAYTIME_COUNT = "LotteryUIPlaytimeCount";
    public const string LOTTERY_UI_Add = "LotteryUIAdd";
    public const string LOTTERY_CYCLE_COUNT = "LotteryCycleCount";
    public const string LOTTERY_TIME = "LotteryTime";
    public const string LOTTERY_DATA_TIME = "LotteryDataTime";
    public const string FOCUS_PAUSEUI_NGS = "FocusPauseUINgs";
    public const string VICTORIES_COUNT = "VictoriesCount";
    /// <summary>
    /// Above 0 it is the replayed level, otherwise none was chosen. AppConst.SkinLevelCount has the
    /// same text and so names the same entry.
    /// </summary>
    public const string SKIN_LEVEL_COUNT = "SkinLevelCount";
    public const string FIRST_DAY_WATCH_AD_COUNT = "FirstDayWatchAdCount";

    public const string REMOVE_AD_PRICE = "1.99";
    public const string REMOVE_AD_PRICE_CN = "2";
    public const string LOTTERY_UI_MAX_COUNT = "3";

    /// <summary>Seconds of unlimited lives.</summary>
    public const int UNLIMIT_CYCLE = 1800;

    /// <summary>Seconds until a life comes back.</summary>
    public const int RESTORE_CYCLE = 600;

    public const int MaxPropCount = 8;
    public const int MAX_DOUBLE_REWARD_CYCLE = 3600;
    public const int THREE_STAR_CLEAR_REWARD_TIME = 60;
}
