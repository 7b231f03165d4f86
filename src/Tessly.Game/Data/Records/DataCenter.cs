/*
 * Keeps item counts in one dictionary, where coins are simply the item named G.MONEY. Changes stay
 * in memory until Save writes them, and Load replaces the whole dictionary.
 */
namespace Tessly.Game;

/// <summary>Counts of items by name.</summary>
public sealed class DataCenter
{
    private Dictionary<string, int> inputData = [];

    /// <summary>
    /// A name that was never added counts as 0, so AddItem needs no entry beforehand.
    /// </summary>
    public int GetItemAmount(string key) => inputData.GetValueOrDefault(key);

    public void AddItem(string key, int amount) => inputData[key] = GetItemAmount(key) + amount;

    public bool HasEnoughItems(string key, int target) => GetItemAmount(key) >= target;

    /// <summary>Takes items if there are enough, and says whether there were.</summary>
    public bool UseItem(string key, int amount)
    {
        if (!HasEnoughItems(key, amount))
            return false;
        // With 5 held, taking 3 passes the check and adds -3, which leaves 2.
        AddItem(key, -amount);
        return true;
    }

    public int GetCoin() => GetItemAmount(G.MONEY);

    public void AddMCoin(int amount) => AddItem(G.MONEY, amount);

    public bool UseCoin(int amount) => UseItem(G.MONEY, amount);

    public bool HasEnoughCoin(int amount) => HasEnoughItems(G.MONEY, amount);

    public void Save() => Json.Store(G.DATA_CENTER, new TransformDictionary(inputData));

    public void Load()
    {
        // With nothing stored, the counts in memory stay as they are.
        if (DeviceStore.GetString(G.DATA_CENTER).Length > 0)
            inputData = Json.ReadStored<TransformDictionary>(G.DATA_CENTER).ToDictionary();
    }
}
