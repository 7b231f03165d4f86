namespace Tessly.Game;

/// <summary>Keeps a stored text that cannot be read, so that going on with a default destroys nothing.</summary>
public static class DamagedValues
{
    /// <summary>The device key that keeps the latest unreadable text of <paramref name="key"/>.</summary>
    public static string KeyOf(string key) => "Damaged:" + key;

    public static void SetAside(string key, string text)
    {
        if (DeviceStore.GetString(KeyOf(key)) == text)
            return;
        DeviceStore.SetString(KeyOf(key), text);
        Log.Error($"The saved value \"{key}\" is damaged. Its text is kept under \"{KeyOf(key)}\".");
    }
}
