using System.Globalization;

namespace Tessly.Game;

public static partial class Util
{
    private static readonly DateTime EpochInChina = new(1970, 1, 1, 8, 0, 0);

    /// <summary>The date and time on the player's wall clock.</summary>
    public static DateTime LocalNow => App.Clock.GetLocalNow().DateTime;

    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTime(DateTimeOffset.UnixEpoch, App.Clock.LocalTimeZone).DateTime;

    /// <summary>UTC seconds (true) or milliseconds (false) since 1970, rounded to the nearest.</summary>
    public static long GetTimeStamp(bool bflag) => Count(App.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch, bflag);

    /// <summary>Whole seconds of local time since the local time at which 1970 began in UTC.</summary>
    public static long GetNowStamp() => GetStampByDate(LocalNow);

    public static long GetStampByDate(DateTime dtTime) => (dtTime - LocalEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The inverse of <see cref="GetStampByDate"/>. A stamp beyond the calendar gives its first or last moment.
    /// </summary>
    public static DateTime GetDateByStamp(long timeStamp)
    {
        long seconds = Math.Clamp(timeStamp, GetStampByDate(DateTime.MinValue), GetStampByDate(DateTime.MaxValue));
        return LocalEpoch.AddTicks(seconds * TimeSpan.TicksPerSecond);
    }

    /// <summary>Today's local midnight in seconds (true) or milliseconds (false); in UTC+8 this is its UTC stamp.</summary>
    public static long GetTimeToday(bool bflag) => Count(LocalNow.Date - EpochInChina, bflag);

    /// <summary>The date written as "yyyyMMdd"; the earliest date for any other text.</summary>
    public static DateTime GetDateByString(string dateString) =>
        DateTime.TryParseExact(dateString, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;

    public static long GetStampByString(string dateString) => GetStampByDate(GetDateByString(dateString));

    public static string GetHMSTypeString(int second) => $"{second / 3600:D2}:{second % 3600 / 60:D2}:{second % 60:D2}";

    private static long Count(TimeSpan span, bool inSeconds) =>
        (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds);
}
