using System.Globalization;

namespace Tessly.Game;

/// <summary>The game's side of analytics: it turns what happens in the game into the events of <see cref="ZuDEvent"/>.</summary>
public sealed class AnalysisMgr : XSingleton<AnalysisMgr>
{
    private const int LastHammerId = ZuCResType.highHeels - ZuCResType.hammer;

    private long _startLevelTime;
    private IssueVersion? m_IssueVersion;

    /// <summary>True in the debug game model.</summary>
    public static bool IsDebug => Edition.Current.Model == E_GameModel.Debug;

    /// <summary>The edition that the host reports, asked once in a run.</summary>
    public static IssueVersion IssueVersion => Instance.m_IssueVersion ??= (IssueVersion)VoGameSDK.UTGetGameLanguage();

    // The level to pass next, whichever one is being played.
    private static int Level => DataMgr.Instance.GetCurLevelId();

    private static SkinType Skin => (SkinType)DataMgr.Instance.GetBlockSkinType();

    public void LvStartEvent() => ZuDEvent.Instance.lvStart(Level, new() { ["lvSkin"] = Skin.ToString() });

    /// <param name="node">The cause: "board" or "timeOut".</param>
    public void LvFailedEvent(string node) => ZuDEvent.Instance.lvFailed(new() { ["lvNode"] = node });

    public void LvRestartEvent(int loveCount) => LvFailedEvent("restart");

    /// <param name="node">The way out: "home" or "keyHome".</param>
    public void LvExitEvent(string node) => ZuDEvent.Instance.lvQuit(new() { ["lvNode"] = node });

    public void LvCompleteEvent(int threeStarCount, int loveCount) =>
        ZuDEvent.Instance.lvComplete(new() { ["lvStar"] = threeStarCount });

    public void BuildHouseEvent(int count) => ZuDEvent.Instance.processOn($"houseBuild_{count}");

    public void HouseEnterEvent(int count) => ZuDEvent.Instance.processOn($"enterHouse_{count}");

    public void ShareEvent(string node) => ZuDEvent.Instance.processOn("share");

    public bool IsHighPurchase() => VoGameSDK.Confirms(VoCode.FIR_P_HIGH_PURCHASE);

    public bool IsLowPurchase() => VoGameSDK.Confirms(VoCode.FIR_P_LOW_PURCHASE);

    /// <summary>A hammer's name in analytics; empty for an unknown id.</summary>
    public string GetHammerNodeName(int id) => id is >= 0 and <= LastHammerId ? GetHammerType(id).ToString() : "";

    public ZuCResType GetHammerType(int id) => ZuCResType.hammer + (id is >= 0 and <= LastHammerId ? id : 0);

    /// <summary>The same for every hammer.</summary>
    public ZuCResUseTo GetHammerUseTo(int id) => ZuCResUseTo.buyHammer;

    public ZuCResType GetSkinType(int id) => (SkinType)id switch
    {
        SkinType.food => ZuCResType.skinFood,
        SkinType.mahjong => ZuCResType.skinMahjong,
        SkinType.emoji => ZuCResType.skinEmoji,
        SkinType.poker => ZuCResType.skinPoke,
        _ => ZuCResType.skinBlock,
    };

    /// <summary>The current skin's name in analytics; empty while the player has no choice of skins.</summary>
    public string GetTopicName() => Skin switch
    {
        _ when DataMgr.Instance.GetUnLockSkinList().Count <= 1 => "",
        SkinType.normal => "block",
        SkinType.poker => "poke",
        var skin => skin.ToString(),
    };

    /// <summary>Starts the clock of a newly built level.</summary>
    public void SetCostTime()
    {
        _startLevelTime = Util.GetTimeStamp(true);
        AdsMgr.InstanceOrNull?.PauseTime = 0;
    }

    /// <summary>Tells the host's adaptive difficulty that a prop was used.</summary>
    public void UsePropEvent(string node)
    {
        InvokeDot(new() { ["event_id"] = "prop_use", ["lv"] = Level, ["node"] = node, ["cost_time"] = GetCostTime() });
        VoGameSDK.Invoke(VoCode.AILV_EVENT, Util.Get_AILV_EVENT_Json("useProp", Text(Level)));
    }

    /// <summary>Sends an event to the host's adaptive difficulty, if it is of a kind that this follows.</summary>
    public void InvokeDot(Dictionary<string, object> datas)
    {
        if (datas.GetValueOrDefault("event_id") is "lv_start" or "lv_failed" or "lv_revive" or "lv_exit"
            or "lv_complete" or "prop_use")
            VoGameSDK.Invoke(VoCode.AILV_GA_EVENT, Payload.Of([.. datas.Select(entry => (entry.Key, Text(entry.Value)))]));
    }

    // Hooks for which this game has no event and no answer.
    public void LvReviveEvent() { }

    public void LvStorageEvent(string key, string localData, string cloudData) { }

    public void DoFocusNode(ZuCCanvasType node) { }

    public ZuOPSItem? IsShowProOps(ZuCOPSNode node) => null;

    public ZuOPSItem? IsShowPigOps(ZuCOPSNode node) => null;

    public ZuOPSItem? MakeOpsTestData() => null;

    public ZuOPSItem? MakePigOpsTestData() => null;

    public bool IsHideGuideVideo() => false;

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private long GetCostTime() => Util.GetTimeStamp(true) - _startLevelTime - (AdsMgr.InstanceOrNull?.PauseTime ?? 0);
}
