namespace Tessly.Game;

/// <summary>The text form of a list of files and their digests: one "name,digest" line each.</summary>
public static class VersionList
{
    /// <summary>The entries in their order. Of two lines with one name, the later digest counts.</summary>
    public static OrderedDictionary<string, string> Parse(string? text)
    {
        OrderedDictionary<string, string> entries = [];
        foreach (string line in (text ?? "").Split('\n'))
        {
            if (line.Replace("\r", "").Replace(" ", "").Split(',') is [var name, var digest])
                entries[name] = digest;
        }

        return entries;
    }

    public static string Format(IEnumerable<KeyValuePair<string, string>> entries) =>
        string.Concat(entries.Select(entry => $"{entry.Key},{entry.Value}\r\n"));
}
