/*
 * Turns moments of the game into JSON events and hands them to the native SDK through ZuUInvoke.
 * The public methods lead to TrackEvents, which sends the changed user properties, the event and
 * the attribution tokens that are due, then compares the properties once more. The last sent
 * properties and the current store node and id live in memory; stocks and the marks of one-time
 * tokens are kept in ZuStorage. The store methods build on each other: show, then click, then
 * success.
 */
using EventRecord = System.Collections.Generic.Dictionary<string, object>;

namespace Tessly.Game;

/// <summary>The one sender of analytics: events, the user properties that changed, and attribution tokens.</summary>
public sealed partial class ZuDEvent : XSingleton<ZuDEvent>
{
    private const string USER_I_RES_ = "res_";

    // The user properties as they were last sent. One that is absent counts as 0 or empty.
    private readonly EventRecord _sentProperties = [];
    private string storeNode = "";
    private string storeID = "";

    private static ZuDUserData Profile => ZuDUserData.GetInstance();

    /// <summary>
    /// Must run once, as a second call would subscribe OnMessage again and handle each message
    /// twice. With nothing sent yet, TrackUser reports the properties that are not 0 or empty.
    /// </summary>
    public void Init()
    {
        VoGameSDK.CallBack += OnMessage;
        TrackUser();
    }

    /// <param name="resStock">The stock after the change.</param>
    public void resGet(ZuCResType resType, ZuCResGetFrom resNode, int resValue, int resStock, EventRecord? extra = null) =>
        TrackResource("resGet", resType, resNode.ToString(), resValue, resStock, extra);

    /// <inheritdoc cref="resGet"/>
    public void resUse(ZuCResType resType, ZuCResUseTo resNode, int resValue, int resStock, EventRecord? extra = null) =>
        TrackResource("resUse", resType, resNode.ToString(), resValue, resStock, extra);

    /// <summary>The stock last reported for a name of <see cref="ZuCResType"/>.</summary>
    public int GetResLastCount(string resName) => ZuStorage.GetInt(USER_I_RES_ + resName);

    /// <summary>Reports the stock of every resource type, one a frame.</summary>
    public void resResport() => VoGameSDK.InstanceOrNull?.Run(IEResUpdate());

    public void opsShow(string opsID, string opsNode) => TrackOps("opsShow", opsID, opsNode);

    public void opsClick(string opsID, string opsNode) => TrackOps("opsClick", opsID, opsNode);

    public void opsSuccess(string opsID, string opsNode) => TrackOps("opsSuccess", opsID, opsNode);

    public void storeShow(string node)
    {
        storeNode = node;
        TrackEvents("storeShow", new() { ["storeNode"] = storeNode });
    }

    public void storeClick(string id)
    {
        storeID = id;
        TrackEvents("storeClick", new() { ["storeNode"] = storeNode, ["storeID"] = storeID });
    }

    public void storeSuccess()
    {
        TrackEvents("storeSuccess", new() { ["storeNode"] = storeNode, ["storeID"] = storeID });
        // Cleared so that a later click without a storeShow of its own is not credited to this
        // node.
        storeNode = storeID = "";
    }

    /// <summary>Reports a step of some process.</summary>
    public void processOn(string processNode) => TrackEvents("processOn", new() { ["processNode"] = processNode });

    /// <summary>
    /// The type of each value matters, because TrackUser compares boxed values: an int 3 does not
    /// equal a float 3. Its test for zero knows int, float and string, so a long 0 would be sent.
    /// </summary>
    private static EventRecord UserProperties() => new()
    {
        ["__user_tag"] = Profile.USER_S_TAG,
        ["user_loginStatus"] = Profile.USER_I_STATUS_LOGIN,
        ["user_day"] = Profile.m_Int_DayGapInstall,
        ["user_dayGap"] = Profile.m_Int_DayGapOpen,
        ["user_subStatus"] = Profile.USER_I_STATUS_SUB,
        ["user_maxLevel"] = Profile.USER_I_MAX_LV,
        ["user_iapAmount"] = Profile.USER_F_AMOUNT_IAP,
        ["user_iapTimes"] = (float)Profile.USER_I_TIMES_IAP,
        ["user_playTimes"] = Profile.USER_I_TIMES_PLAY,
        ["user_ngsTimes"] = Profile.USER_I_TIMES_NGS,
        ["user_videoTimes"] = Profile.USER_I_TIMES_VIDEO,
        ["user_openTimes"] = Profile.m_Int_OpenTimes,
        ["user_shareTimes"] = Profile.USER_I_TIMES_SHARE,
    };

    private static void AutoPostEvent()
    {
        if (ZuUtil.IsEditor())
            return;
        ZuLog.Log_Strategy(" Adjust自动打点 ");
        foreach (var rule in ZuOPStrategy.Instance.GetAdjustList().Where(rule => rule.CONDITION != "" && rule.TOKEN != ""))
        {
            // A one-time rule leaves its mark under the token itself, so such rules share it when
            // their tokens are equal. Other rules send their token after each event for which the
            // condition holds.
            bool once = rule.ONCE == "YES";
            if ((once && ZuStorage.GetInt(rule.TOKEN) == 1) || !ZuOPersona.Instance.AnalyzingCondition(rule.CONDITION))
                continue;
            ZuUInvoke._GaAdjustEvent(rule.TOKEN);
            if (once)
                ZuStorage.SetInt(rule.TOKEN, 1);
        }
    }

    private void TrackOps(string eventId, string id, string node) =>
        TrackEvents(eventId, new() { ["opsID"] = id, ["opsNode"] = node });

    private void TrackResource(string eventId, ZuCResType type, string node, int value, int stock, EventRecord? extra)
    {
        EventRecord own = new() { ["resType"] = type.ToString(), ["resNode"] = node, ["resValue"] = value, ["resStock"] = stock };
        TrackEvents(eventId, own, extra);
        // Stored without its sign: -5 is kept as 5, though the event carried -5. Widening to long
        // lets Math.Abs take int.MinValue, whose 2147483648 then saturates to 2147483647.
        ZuStorage.SetInt(USER_I_RES_ + type, int.CreateSaturating(Math.Abs((long)stock)));
    }

    private IEnumerable<Wait> IEResUpdate()
    {
        foreach (string name in Enum.GetNames<ZuCResType>())
        {
            // The stock is read after the wait, so a change made in the meantime is included.
            yield return Wait.Frame;
            TrackEvents("resResport", new() { ["resType"] = name, ["resStock"] = GetResLastCount(name) });
        }
    }

    private void TrackEvents(string eventId, EventRecord own, EventRecord? extra = null)
    {
        EventRecord record = new() { ["event_id"] = eventId };
        foreach (var (key, value) in own.Concat(extra ?? []))
        {
            // A repeated key, such as resType in extra, drops the whole event before anything is
            // sent, so no value silently replaces another.
            if (record.TryAdd(key, value))
                continue;
            Log.Error($"The event \"{eventId}\" holds the key \"{key}\" already, and is not sent.");
            return;
        }

        TrackUser();
        ZuUInvoke._GaEvent(ZuUtil.GetJsonByHashtable(record));
        AutoPostEvent();
        TrackUser();
    }

    private void TrackUser()
    {
        EventRecord changed = [];
        foreach (var (key, value) in UserProperties())
        {
            // A property not sent before goes out only if it is not 0 or empty; after that any
            // difference counts. A user_subStatus that falls from 1 to 0 is sent, a first 0 is
            // not.
            if (_sentProperties.TryGetValue(key, out object? sent) ? !sent.Equals(value) : value is not (0 or 0f or ""))
                changed[key] = _sentProperties[key] = value;
        }

        if (changed.Count > 0)
            ZuUInvoke._GaUserEvent(ZuUtil.GetJsonByHashtable(changed));
    }
}
