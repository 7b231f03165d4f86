namespace Tessly.Game;

/// <summary>The JSON form of a map from text to number: two lists, pairwise aligned.</summary>
public sealed class TransformDictionary()
{
    public List<string> keys = [];
    public List<int> values = [];

    public TransformDictionary(IReadOnlyDictionary<string, int> dict)
        : this()
    {
        keys = [.. dict.Keys];
        values = [.. dict.Values];
    }

    public Dictionary<string, int> ToDictionary() => keys.Zip(values).DistinctBy(pair => pair.First).ToDictionary();
}
