using System.Globalization;
using System.Text;

namespace Tessly.Game;

/// <summary>
/// The player's data: progress in cloud keys, settings in device keys. It caches neither, so a value that the host changed
/// is seen by the next read. This file holds the access to the keys; the others hold one theme each.
/// </summary>
public sealed partial class DataMgr : XSingleton<DataMgr>
{
    private readonly List<StringBuilder> SBPool = new(3);

    /// <summary>A cloud key as a number; 0 when it holds none.</summary>
    /// <param name="serverKey">The cloud key.</param>
    /// <param name="localKey">The matching device key. It is neither read nor written.</param>
    public int GetIntData(string serverKey, string localKey = "") => ToInt(GetServerData(serverKey));

    /// <summary>Writes a number to a cloud key.</summary>
    /// <inheritdoc cref="GetIntData" path="/param"/>
    public void SetIntData(string serverKey, string localKey, int value) => SetCloud(serverKey, value);

    /// <summary>A cloud key as a list. One with an unreadable item is set aside and reads as empty.</summary>
    /// <inheritdoc cref="GetIntData" path="/param"/>
    public List<T> GetListData<T>(string serverKey, string localKey = "")
        where T : IParsable<T> => ParseList<T>(serverKey, GetServerData(serverKey));

    /// <summary>Writes a list to a cloud key, with a comma after every item.</summary>
    /// <inheritdoc cref="GetIntData" path="/param"/>
    public void SaveListData<T>(string serverKey, string localKey, IEnumerable<T> items) =>
        SetStringData(serverKey, string.Concat(items.Select(item => $"{item},")));

    /// <summary>An empty builder of the pool. It is free again once <see cref="GetStringBySb"/> has taken its text.</summary>
    public StringBuilder GetStringBuilder()
    {
        var free = SBPool.Find(builder => builder.Length == 0);
        if (free is null)
            SBPool.Add(free = new StringBuilder());
        return free;
    }

    public string GetStringBySb(StringBuilder builder)
    {
        string text = builder.ToString();
        builder.Clear();
        return text;
    }

    public int GetData_Int(string key, int fallback = 0) => DeviceStore.GetInt(key, fallback);

    public void SetData_Int(string key, int value) => DeviceStore.SetInt(key, value);

    public string GetData_String(string key, string fallback = "") => DeviceStore.GetString(key, fallback);

    public void SetData_String(string key, string value) => DeviceStore.SetString(key, value);

    public bool IsExistKey(string key) => DeviceStore.Has(key);

    public bool IsKorvu() => Edition.Current.IsKorvu;

    private static string GetServerData(string key) => AskForKey(VoCode.ACCOUNT_GET_DATA, key);

    private static string GetServerConflictData(string key) => AskForKey(VoCode.ACCOUNT_GET_CONFLICT_DATA, key);

    private static string AskForKey(int request, string key) =>
        VoGameSDK.Invoke(request, key) is var answer and not AppConst.NoCloudValue ? answer : "";

    private static void SetStringData(string key, string value) =>
        VoGameSDK.Invoke(VoCode.ACCOUNT_SET_DATA, Json.Write(new CloudSaveItem { KEY = key, VALUE = value }));

    private static void SetCloud(string key, long value) => SetStringData(key, $"{value}");

    private void AddToCloud(string key, int add, int least = int.MinValue) => SetCloud(key, Sum(GetIntData(key), add, least));

    private static void AddToDevice(string key, int add) => DeviceStore.SetInt(key, Sum(DeviceStore.GetInt(key), add));

    /// <summary>A sum that stops at the end of its range instead of turning a fortune into a debt.</summary>
    private static int Sum(int a, int b, int least = int.MinValue) => (int)Math.Clamp((long)a + b, least, int.MaxValue);

    private static int ToInt(string? text, int fallback = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    private static long ToLong(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0;

    /// <summary>An item of a cloud key whose items have fixed places.</summary>
    private static int ItemAt(string key, int index, int fallback = 0) =>
        ToInt(GetServerData(key).Split(',').ElementAtOrDefault(index), fallback);

    private static List<T> ParseList<T>(string key, string text)
        where T : IParsable<T>
    {
        var items = new List<T>();
        foreach (string piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!T.TryParse(piece, CultureInfo.InvariantCulture, out var item))
            {
                DamagedValues.SetAside(key, text);
                return [];
            }

            items.Add(item);
        }

        return items;
    }

    /// <summary>Whether a place can be had in a cloud list; logs the error when it cannot.</summary>
    /// <param name="what">What the list holds, for the log.</param>
    private static bool IsListIndex(int index, string what)
    {
        if (index >= 0)
            return true;
        Log.Error($"{what}的编号无效  id :{index}");
        return false;
    }

    /// <summary>Stores one item of a cloud list, which grows with zeros to reach it.</summary>
    private void SetListItem(string key, int index, int value)
    {
        var items = GetListData<int>(key);
        while (items.Count <= index)
            items.Add(0);
        items[index] = value;
        SaveListData(key, "", items);
    }
}
