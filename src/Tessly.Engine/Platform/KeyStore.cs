namespace Tessly.Engine;

/// <summary>Texts by case-sensitive key, in memory. It tracks what changed, for whoever makes it durable.</summary>
public sealed class KeyStore(IEnumerable<KeyValuePair<string, string>>? stored = null)
{
    private readonly Dictionary<string, string> _values = new(stored ?? []);
    private readonly HashSet<string> _changed = [];

    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>The keys set or removed since <see cref="MarkSaved"/>.</summary>
    public IReadOnlyCollection<string> ChangedKeys => _changed;

    /// <summary>The text of a key, null when it has none. Setting null removes the key.</summary>
    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            _changed.Add(key);
        }
    }

    public void MarkSaved() => _changed.Clear();
}
