namespace Tessly.Host;

/// <summary>A set of texts under one device key, so that it is saved together with whatever the same frame changed.</summary>
internal sealed class StoredSet(string key)
{
    public List<string> Items => Json.ReadStored<List<string>>(key);

    /// <returns>False when the item was there already.</returns>
    public bool Add(string item)
    {
        var items = Items;
        if (items.Contains(item))
            return false;
        items.Add(item);
        Json.Store(key, items);
        return true;
    }
}
