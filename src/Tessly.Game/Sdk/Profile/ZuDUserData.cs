using System.Text.Json.Serialization;

namespace Tessly.Game;

/// <summary>
/// The SDK layer's record of the player, stored as one JSON text with the fields' names in the fields' order.
/// Dates are yyyyMMdd.
/// </summary>
public sealed class ZuDUserData
{
    public const string STR_SAVE_KEY = "ZuCLocalData";

    public string S_PROMOTION_SHOWTIMES = "";
    public string PROMOTION_S_NOW = "";
    public string PROMOTION_I_LASTBUY = "";
    public string S_CONFIG_AILV = "";

    /// <summary>Days since the launch before this one.</summary>
    public int m_Int_DayGapOpen;
    public int m_Int_DayGapInstall;

    /// <summary>Launches that came a day or more after the one before.</summary>
    public int m_Int_DayN;
    public int m_Int_OpenTimes;

    /// <summary>Today's shows, by node.</summary>
    [JsonIgnore]
    public readonly Dictionary<string, int> m_Dic_ShowTimes = [];

    [JsonInclude]
    private List<string> m_Dic_ShowTimes_Key = [];

    [JsonInclude]
    private List<int> m_Dic_ShowTimes_Value = [];

    public int USER_I_DAY_INSTALL;
    public int USER_I_DAY_LASTOPEN;

    /// <summary>0 without a subscription, else 1 to 3 by product.</summary>
    public int USER_I_STATUS_SUB;
    public int USER_I_STATUS_REMOVEADS;
    public int USER_I_STATUS_RATE;
    public int USER_I_STATUS_FB_FOLLOW;
    public int USER_I_STATUS_TW_FOLLOW;
    public int USER_I_STATUS_LOGIN;
    public int USER_I_TIMES_OPENDAY;
    public int USER_I_TIMES_OPEN;
    public int USER_I_TIMES_SHARE;
    public int USER_I_TIMES_PLAY;
    public int USER_I_TIMES_IAP;
    public int USER_I_TIMES_VIDEO;
    public int USER_I_TIMES_NGS;
    public float USER_F_AMOUNT_IAP;
    public int USER_I_AILV_EXE_VERSION;
    public int USER_I_AILV_SOCRE;
    public int USER_I_AILV_CONFIG_TYPE;
    public int USER_I_OFFLINE_TIME;
    public int USER_I_REAL_LEVEL;

    /// <summary>The game's version at the install.</summary>
    public string USER_S_INSTANCE_VERSION = "";
    public int USER_I_LV;
    public int USER_I_MAX_LV;

    /// <summary>The tick of this run's last interstitial.</summary>
    public int USER_I_GAP_NGS;

    /// <summary>The tick of this run's last rewarded video.</summary>
    public int USER_I_GAP_VIDEO;
    public string USER_S_TOPIC = "";
    public string USER_S_EVENT_ID = "";

    /// <summary>Names of <see cref="EnumUserTag"/>, joined by commas.</summary>
    public string USER_S_TAG = "";

    /// <summary>Level starts, by topic and level.</summary>
    public List<ZuSKeyIValueModel> USER_LIST_LV_TIMES = [];

    /// <summary>True until the profile has been imported from the host.</summary>
    public bool m_Bool_FirstMigrate = true;
    public List<ZuOPSLoopModel> m_List_EffectiveTime = [];

    /// <summary>Live-ops tags, each an item's id, "_" and a tag's name.</summary>
    public List<string> m_List_TAG = [];

    /// <summary>Purchases in flight: the product's id, and the JSON of the item that started the purchase.</summary>
    [JsonIgnore]
    public readonly Dictionary<string, string> m_Dic_MissingOrder = [];

    [JsonInclude]
    private List<string> m_Dic_MissingOrder_Key = [];

    [JsonInclude]
    private List<string> m_Dic_MissingOrder_Value = [];

    // Set whenever the profile is handed out, as every change goes through that; cleared by a save.
    private bool _isReached;

    /// <summary>
    /// The profile. One that was handed out during a frame is saved when the frame settles, so that what changed in it
    /// is committed with the frame's other changes.
    /// </summary>
    public static ZuDUserData GetInstance()
    {
        var profile = App.Current.Find<ZuDUserData>() ?? Load();
        profile._isReached = true;
        return profile;
    }

    public void Save()
    {
        (m_Dic_ShowTimes_Key, m_Dic_ShowTimes_Value) = SaveDic(m_Dic_ShowTimes);
        (m_Dic_MissingOrder_Key, m_Dic_MissingOrder_Value) = SaveDic(m_Dic_MissingOrder);
        Json.Store(STR_SAVE_KEY, this);
        _isReached = false;
    }

    public ZuOPSLoopModel? GetEffectiveTime(string id) => m_List_EffectiveTime.Find(record => record.id == id);

    public void AddUserTag(EnumUserTag tag)
    {
        if (USER_S_TAG.Length == 0)
            USER_S_TAG = tag.ToString();
        else if (!USER_S_TAG.Split(',').Contains(tag.ToString()))
            USER_S_TAG += $",{tag}";
    }

    /// <summary>Counts a start of a level, and answers how many there have been.</summary>
    public int AddLvTimes(int lv, string? topic)
    {
        string key = $"{topic}_{lv}";
        var entry = USER_LIST_LV_TIMES.Find(known => known.key == key);
        if (entry is null)
            USER_LIST_LV_TIMES.Add(entry = new ZuSKeyIValueModel(key, 0));
        return ++entry.value;
    }

    private static ZuDUserData Load()
    {
        var profile = Json.ReadStored<ZuDUserData>(STR_SAVE_KEY);
        SetDic(profile.m_Dic_ShowTimes, profile.m_Dic_ShowTimes_Key, profile.m_Dic_ShowTimes_Value);
        SetDic(profile.m_Dic_MissingOrder, profile.m_Dic_MissingOrder_Key, profile.m_Dic_MissingOrder_Value);
        App.Current.Settling += profile.SaveIfReached;
        return App.Current.Set(profile);
    }

    private void SaveIfReached()
    {
        if (_isReached)
            Save();
    }

    private static (List<string> Keys, List<T> Values) SaveDic<T>(Dictionary<string, T> map) => ([.. map.Keys], [.. map.Values]);

    private static void SetDic<T>(Dictionary<string, T> map, List<string> keys, List<T> values)
    {
        if (keys.Count != values.Count)
            return;
        foreach (var (key, value) in keys.Zip(values))
            map[key] = value;
    }
}
