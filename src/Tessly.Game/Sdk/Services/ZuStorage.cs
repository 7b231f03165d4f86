/*
 * Reads go straight to the device store with the caller's fallback, while the three setters share
 * one guard that checks the key before it writes.
 */
namespace Tessly.Game;

/// <summary>The device store as the SDK layer uses it: an empty key is never written.</summary>
public static class ZuStorage
{
    public static int GetInt(string key, int fallback = 0) => DeviceStore.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => DeviceStore.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => DeviceStore.GetString(key, fallback);

    public static void SetInt(string? key, int value) => Set(key, value, DeviceStore.SetInt);

    public static void SetFloat(string? key, float value) => Set(key, value, DeviceStore.SetFloat);

    public static void SetString(string? key, string value) => Set(key, value, DeviceStore.SetString);

    /// <summary>
    /// With a null or empty key the value is dropped without a log entry, so a caller cannot tell
    /// that nothing was stored.
    /// </summary>
    private static void Set<T>(string? key, T value, Action<string, T> write)
    {
        if (!string.IsNullOrEmpty(key))
            write(key, value);
    }
}
