using System.Globalization;

namespace Tessly.Engine;

/// <summary>
/// The keys kept on this device. A change is saved with its frame; a value of the wrong kind reads as the fallback.
/// </summary>
public static class DeviceStore
{
    private static KeyStore Keys => App.Current.Setup.DeviceStore;

    public static bool Has(string key) => Keys[key] is not null;

    public static string GetString(string key, string fallback = "") => Keys[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Keys[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Keys[key], CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => Keys[key] = value;

    public static void SetInt(string key, int value) => Keys[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => Keys[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Remove(string key) => Keys[key] = null;
}
