using System.Globalization;

namespace Tessly.Game;

/// <summary>The player as the live-ops engine sees them: the profile's values by name, tags, and day counters.</summary>
public sealed partial class ZuOPersona : XSingleton<ZuOPersona>
{
    private const string IapAmount = "iapAmount";

    private static ZuDUserData Profile => ZuDUserData.GetInstance();

    private static int Tick => ZuUTime.Instance.GetSystemTime();

    /// <summary>Brings the day counters up to this launch.</summary>
    public void InitData()
    {
        var profile = Profile;
        var time = ZuUTime.Instance;
        int today = time.GetCurrentDate();
        if (profile.USER_I_DAY_INSTALL <= 0)
        {
            profile.USER_I_DAY_INSTALL = today;
            profile.USER_S_INSTANCE_VERSION = VoGameSDK.UTGetAppVersion();
        }

        if (profile.USER_I_DAY_LASTOPEN <= 0)
            profile.USER_I_DAY_LASTOPEN = today;
        if (profile.USER_I_DAY_LASTOPEN != today)
            profile.m_Dic_ShowTimes.Clear();

        profile.m_Int_DayGapOpen = DaysSince(profile.USER_I_DAY_LASTOPEN);
        profile.m_Int_DayGapInstall = DaysSince(profile.USER_I_DAY_INSTALL);
        if (profile.m_Int_DayGapOpen > 0)
            profile.m_Int_DayN++;
        profile.USER_I_DAY_LASTOPEN = today;
        profile.m_Int_OpenTimes++;
        profile.USER_I_GAP_NGS = profile.USER_I_GAP_VIDEO = 0;

        // The rounded distance counts an afternoon as a day, which only another date may be. Across dates the
        // rounding stays, as the live-ops conditions on days were written for it.
        int DaysSince(int date) => date == today ? 0 : time.GetDistanceDay(date);
    }

    /// <summary>The value that a condition's name stands for. An unknown name is a resource, and stands for its stock.</summary>
    public int GetUserConditionValue(string conditionName) => conditionName switch
    {
        "installDate" => Profile.USER_I_DAY_INSTALL,
        "day" => Profile.m_Int_DayGapInstall,
        "dayN" => Profile.m_Int_DayN,
        "dayGap" => Profile.m_Int_DayGapOpen,
        "openTimes" => Profile.m_Int_OpenTimes,
        "subStatus" => Profile.USER_I_STATUS_SUB,
        "removeAdsStatus" => Profile.USER_I_STATUS_REMOVEADS,
        "rateStatus" => Profile.USER_I_STATUS_RATE,
        "fbFollowStatus" => Profile.USER_I_STATUS_FB_FOLLOW,
        "twFollowStatus" => Profile.USER_I_STATUS_TW_FOLLOW,
        "loginStatus" => Profile.USER_I_STATUS_LOGIN,
        "shareTimes" => Profile.USER_I_TIMES_SHARE,
        "playTimes" => Profile.USER_I_TIMES_PLAY,
        "videoTimes" => Profile.USER_I_TIMES_VIDEO,
        "ngsTimes" => Profile.USER_I_TIMES_NGS,
        "lv" => Profile.USER_I_LV,
        "gapNgs" => GetGapNgs(),
        "gapVideo" => GetGapVideo(),
        "iapTimes" => Profile.USER_I_TIMES_IAP,
        "maxLv" => Profile.USER_I_MAX_LV,
        _ => Math.Max(ZuDEvent.Instance.GetResLastCount(conditionName), 0),
    };

    public float GetUserConditionValueByFloat(string conditionName) => conditionName == IapAmount ? Profile.USER_F_AMOUNT_IAP : 0;

    public void SetGapNgs() => Profile.USER_I_GAP_NGS = Tick;

    public void SetGapVideo() => Profile.USER_I_GAP_VIDEO = Tick;

    /// <summary>Seconds since this run's last interstitial; before the first, since the machine started.</summary>
    public int GetGapNgs() => SecondsSince(Profile.USER_I_GAP_NGS);

    /// <summary>Seconds since this run's last rewarded video; before the first, since the machine started.</summary>
    public int GetGapVideo() => SecondsSince(Profile.USER_I_GAP_VIDEO);

    public void SetOPSTAG(string id, string tagName)
    {
        string tag = $"{id}_{tagName}";
        if (!IsContainsTag(tag))
            Profile.m_List_TAG.Add(tag);
    }

    public bool IsContainsTag(string opsTag) => Profile.m_List_TAG.Contains(opsTag);

    /// <summary>Adds the persona's values to the parameters of an event, and takes the level and topic from them.</summary>
    public Dictionary<string, object> InsertUserData(Dictionary<string, object>? ht)
    {
        ht = ht is { Count: > 0 } ? ht : [];
        string[] names =
        [
            "installDate", "day", "dayN", "dayGap", "openTimes", "subStatus", "removeAdsStatus", "fbFollowStatus",
            "twFollowStatus", "loginStatus", "shareTimes", "playTimes", "iapTimes", "videoTimes", "ngsTimes",
        ];
        foreach (string name in names)
        {
            string key = name switch { "dayN" => "day_n", "playTimes" => "playtimes", _ => name };
            ht[key] = GetUserConditionValue(name).ToString(CultureInfo.InvariantCulture);
        }

        ht[IapAmount] = Profile.USER_F_AMOUNT_IAP.ToString(CultureInfo.InvariantCulture);
        ht["text_1"] = Profile.USER_S_INSTANCE_VERSION;
        ExchangeLevel(ht);
        return ht;
    }

    private static void ExchangeLevel(Dictionary<string, object> ht)
    {
        int level = ht.GetValueOrDefault("lv") as int? ?? 0;
        string topic = ht.GetValueOrDefault("text_2") as string ?? "";
        if (ht.GetValueOrDefault("event_id") is "lvStart" && ZuDEvent.IsMainTopic(topic))
            Profile.USER_I_MAX_LV = Math.Max(Profile.USER_I_MAX_LV, level);
        if (!ht.TryAdd("lv", Math.Max(Profile.USER_I_LV, 1)))
            Profile.USER_I_LV = level;
        ht["value_1"] = Math.Max(Profile.USER_I_MAX_LV, 1);
        if (!ht.TryAdd("text_2", Profile.USER_S_TOPIC))
            Profile.USER_S_TOPIC = topic;
    }

    // Masked, because the tick starts again at 0 every 25 days.
    private static int SecondsSince(int tick) => ((Tick - tick) & int.MaxValue) / 1000;
}
