using System.Globalization;

namespace Tessly.Game;

/// <summary>
/// The host's clock, and dates. A timestamp is whole seconds since the local epoch: 1970-01-01 00:00 UTC as the local
/// clock showed it. A date is the integer yyyyMMdd.
/// </summary>
public sealed class ZuUTime : XSingleton<ZuUTime>
{
    private const int SecondsPerDay = 86400;

    // The year 9000: the calendar's end is far enough away for any week to be added.
    private const long LatestTimestamp = 221_845_392_000;

    private ZuUITime? iTime;
    private long m_SimulationTime = 1613060921;

    public ZuUTime() => VoGameSDK.CallBack += OnMessage;

    public void SetListener(ZuUITime? listener) => iTime = listener;

    /// <summary>The server time in seconds; 0 or less when the host has none.</summary>
    public long GetUTCTime() => ZuUtil.IsEditor() ? GetTimestampToLong() : ZuUtil.ParseLong(VoGameSDK.UTGetUtcTime());

    /// <inheritdoc cref="GetUTCTime"/>
    public long GetLocalTime() => GetUTCTime();

    /// <summary>Now, by the device's clock.</summary>
    public long GetTimestampToLong() => Util.GetNowStamp();

    /// <summary>Milliseconds since the machine started, cut to 31 bits.</summary>
    public int GetSystemTime() => (int)(App.Tick & int.MaxValue);

    /// <summary>A made-up clock that moves one second each time that it is read.</summary>
    public long GetSimulationTime() => ++m_SimulationTime;

    /// <summary>The date of a timestamp; of a negative one, today.</summary>
    public int GetCurrentDate(long timestamp = -1)
    {
        var date = MomentOrNow(timestamp);
        return (date.Year * 10000) + (date.Month * 100) + date.Day;
    }

    /// <summary>
    /// The days from the start of a date to a timestamp (negative: now), rounded: an afternoon counts as a day.
    /// </summary>
    public int GetDistanceDay(int startDate, long timestamp = -1) =>
        ParseDate(startDate.ToString(CultureInfo.InvariantCulture)) is { } start
            ? (int)Math.Round((MomentOrNow(timestamp) - start).TotalDays, MidpointRounding.ToEven)
            : 0;

    /// <summary>Monday is 1, Sunday 7.</summary>
    public int ToWeek(long timestamp) =>
        TimestampToDateTime(timestamp).DayOfWeek is not DayOfWeek.Sunday and var day ? (int)day : 7;

    public int ToHour(long timestamp) => TimestampToDateTime(timestamp).Hour;

    /// <summary>A moment of the Sunday-to-Saturday week that holds a timestamp.</summary>
    /// <param name="week">The day, from 0 (Sunday) to 6.</param>
    /// <param name="hour">24 or more is the end of that day.</param>
    public long GetTimeStampByWeekAndHour(long timestamp, int week, int hour)
    {
        var today = TimestampToDateTime(timestamp).Date;
        return DateTimeToTimestamp(today) + ((week - (long)today.DayOfWeek) * SecondsPerDay) + (Math.Clamp(hour, 0, 24) * 3600);
    }

    public DateTime TimestampToDateTime(long timestamp) =>
        Util.GetDateByStamp(Math.Clamp(timestamp, int.MinValue, LatestTimestamp));

    public long DateTimeToTimestamp(DateTime dateTime) => Util.GetStampByDate(dateTime);

    /// <summary>The start of a date that is written as yyyyMMdd; 0 for any other text.</summary>
    public long DataToTimestamp(string text) => ParseDate(text) is { } date ? DateTimeToTimestamp(date) : 0;

    public string TimestampToDateString(long timestamp) =>
        TimestampToDateTime(timestamp).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static DateTime? ParseDate(string text) =>
        DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    private DateTime MomentOrNow(long timestamp) => timestamp < 0 ? Util.LocalNow : TimestampToDateTime(timestamp);

    private void OnMessage(int type, string msg)
    {
        if (iTime is null || msg.Length == 0)
            return;
        if (type == VoCode.EV_OFFLINE_TIME)
            iTime.OfflineTime(ZuUtil.ParseInt(msg));
        else if (type == VoCode.EV_NETWORK_TIME && Json.Read<ZuUTimeModel>(msg) is { } time)
            iTime.NetworkTime(
                ZuUtil.ParseLong(time.utcTime), ZuUtil.ParseLong(time.localTime), ZuUtil.ParseInt(time.offlineTime));
    }
}
