namespace Tessly.Game;

// What is open to the player at the moment.
public static partial class G
{
    private const int FirstStreakLevel = 17;

    /// <summary>The wins in a row at which the streak reaches its stages 1, 2 and 3.</summary>
    public static IReadOnlyList<int> m_NextStageCount { get; } = [2, 3, 4];

    private static int CurLevel => DataMgr.Instance.GetCurLevelId();

    private static int ReplayedLevel => Math.Max(DeviceStore.GetInt(SKIN_LEVEL_COUNT), 0);

    private static bool HostTakesPayment => VoGameSDK.Confirms(VoCode.KORVU_GET_PAY) || Zu_Config.GetInstance().IsDebug();

    /// <summary>The three-star row of the current level.</summary>
    public static ThreeStarDataConfigData GetThreeStarLevel() => ThreeStarDataConfig.Instance.RowOf(CurLevel);

    public static bool HasEnoughLove() =>
        GameMgr.InstanceOrNull is { m_bIsUnlimit: true } || DeviceStore.GetInt(LOVE_COUNT, LifeLedger.FullCount) > 0;

    /// <summary>The stage of the win streak, 0 to 3.</summary>
    public static int GetVictoriesStage() => m_NextStageCount.Count(wins => wins <= DeviceStore.GetInt(VICTORIES_COUNT));

    public static IReadOnlyList<int> GetVictoriesNextStageArr() => m_NextStageCount;

    /// <summary>Whether wins in a row count yet.</summary>
    public static bool IsOpenVictories() => CurLevel >= FirstStreakLevel;

    /// <summary>Whether a level was chosen from the replay list.</summary>
    public static bool IsSkinningLevel() => ReplayedLevel > 0;

    /// <summary>Whether the level in play is the player's current one, and not an older one replayed.</summary>
    public static bool IsReturnCurLevel() => ReplayedLevel == 0 || ReplayedLevel == CurLevel;

    /// <summary><see cref="IsReturnCurLevel"/> for the moment after the level was counted as passed.</summary>
    public static bool IsReturnCurLevelSuccessUI() => ReplayedLevel == 0 || ReplayedLevel + 1 == CurLevel;

    public static bool CanShowRemoveAdIcon() => DataMgr.Instance.GetRemoveAdsState() == 0 && HostTakesPayment;

    public static bool IsInappPurchase() => !Edition.Current.IsChina || HostTakesPayment;

    /// <summary>
    /// Reports a step of the player's progress to the domestic platform. One sent as the only one is never sent again.
    /// </summary>
    public static void Korvu_Node(string node, bool isOnlyOne)
    {
        if (!Edition.Current.IsKorvu || DeviceStore.GetInt(KOR_VU_NODE + node) != 0)
            return;
        Log.Info("Korvu_Node    node :" + node);
        if (isOnlyOne)
            DeviceStore.SetInt(KOR_VU_NODE + node, 1);
        VoGameSDK.Invoke(VoCode.KORVU_GA_EVENT, Util.GetJson(new Dictionary<string, string> { ["event_id"] = node }));
    }
}
