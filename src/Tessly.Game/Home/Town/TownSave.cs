namespace Tessly.Game;

/// <summary>Short forms for what the town keeps: its part of the save record, and its flags and times in device keys.</summary>
internal static class TownSave
{
    public const string PlainRate = "1.0";
    public const string BoostedRate = "2.0";

    public static Zu_LocalData Record => Zu_LocalData.GetInstance();

    /// <summary>Unix seconds.</summary>
    public static long Now => G.GetTimeStamp(true);

    public static bool IsSet(string key) => DeviceStore.GetInt(key) == 1;

    public static void Set(string key, bool on = true) => DeviceStore.SetInt(key, on ? 1 : 0);

    public static long? ReadTime(string key) => long.TryParse(DeviceStore.GetString(key), out long time) ? time : null;

    public static void WriteNow(string key) => DeviceStore.SetString(key, $"{Now}");
}
