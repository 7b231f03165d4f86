/*
 * Reports the start and end of a level and measures its playing time without the background and
 * the videos. lvStart stores the level, topic, skin and clock that TrackLevelEnd repeats for
 * lvComplete, lvFailed and lvQuit, so it has to come first. In between, OnMessage opens and closes
 * gaps on the host's messages, and GetLvCostTime subtracts their sum.
 */
using EventRecord = System.Collections.Generic.Dictionary<string, object>;

namespace Tessly.Game;

// The events of a level, and its playing time. All times are ticks in milliseconds.
public sealed partial class ZuDEvent
{
    private const int LevelsBetweenReports = 5;

    private long m_StartLevelTime;
    private long? m_HomeTime;
    private long? m_VideoTime;

    // Spent in the background and in videos since the level started.
    private long m_GapTime;
    private int lv;
    private int lvTimes;
    private string lvTopic = "";
    private string lvSkin = "";

    /// <summary>True for the topic of the levels that count as progress.</summary>
    public static bool IsMainTopic(string topic) => topic is "" or "main";

    /// <param name="extra">May hold "lvTopic" and "lvSkin", which the level's end events then repeat.</param>
    public void lvStart(int level, EventRecord? extra = null)
    {
        lv = level;
        lvTopic = extra?.GetValueOrDefault("lvTopic")?.ToString() ?? "";
        lvSkin = extra?.GetValueOrDefault("lvSkin")?.ToString() ?? "";
        // Drops a gap left open by the level before, so that its closing message adds nothing to
        // this one.
        m_HomeTime = m_VideoTime = null;
        m_GapTime = 0;
        m_StartLevelTime = App.Tick;
        if (IsMainTopic(lvTopic))
            Profile.USER_I_MAX_LV = Math.Max(Profile.USER_I_MAX_LV, lv);
        lvTimes = Profile.AddLvTimes(lv, lvTopic);
        TrackEvents("lvStart", new() { ["lv"] = lv, ["lvTimes"] = lvTimes }, extra);
    }

    public void lvComplete(EventRecord? extra = null)
    {
        Profile.USER_I_TIMES_PLAY++;
        TrackLevelEnd("lvComplete", extra);
        // Levels 5, 10 and 15 report, 12 does not. Zero needs its own test because 0 % 5 is also
        // 0.
        if (IsMainTopic(lvTopic) && lv != 0 && lv % LevelsBetweenReports == 0)
            resResport();
    }

    public void lvFailed(EventRecord? extra = null) => TrackLevelEnd("lvFailed", extra);

    public void lvQuit(EventRecord? extra = null) => TrackLevelEnd("lvQuit", extra);

    /// <summary>
    /// Whole seconds, rounded down: a start at 1,000, a gap of 20,000 and a tick of 61,500 give 40.
    /// A gap counts only once it is closed.
    /// </summary>
    private int GetLvCostTime() => (int)((App.Tick - m_StartLevelTime - m_GapTime) / 1000);

    private void TrackLevelEnd(string eventId, EventRecord? extra)
    {
        EventRecord own = new() { ["lv"] = lv, ["lvTimes"] = lvTimes, ["lvCostTime"] = GetLvCostTime() };
        if (lvTopic.Length > 0)
            own["lvTopic"] = lvTopic;
        if (lvSkin.Length > 0)
            own["lvSkin"] = lvSkin;
        TrackEvents(eventId, own, extra);
    }

    private void OnMessage(int type, string msg)
    {
        switch (type)
        {
            case VoCode.EV_KEY_HOME:
                m_HomeTime = App.Tick;
                break;
            case VoCode.EV_KEY_HOME_RESUME:
                CloseGap(ref m_HomeTime, " 离线间隔时间 = ");
                break;
            case VoCode.EV_VIDEO_START:
                m_VideoTime = App.Tick;
                break;
            case VoCode.EV_VIDEO_COMPLTE:
                CloseGap(ref m_VideoTime, " 播放视频间隔时间 = ");
                break;
        }
    }

    private void CloseGap(ref long? openedAt, string label)
    {
        // Subtracting a null start gives null, which the pattern rejects, so a closing message
        // without an opening one ends here.
        if (App.Tick - openedAt is not { } gap)
            return;
        m_GapTime += gap;
        // Cleared so that a repeated closing message cannot add the same gap again.
        openedAt = null;
        ZuLog.Log_Event(label + gap);
    }
}
