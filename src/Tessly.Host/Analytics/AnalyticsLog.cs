using System.Text;

namespace Tessly.Host;

/// <summary>The game's analytics as JSON lines in the data folder. They go nowhere else.</summary>
public sealed class AnalyticsLog(string folder)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    /// <summary>A file that would grow beyond this replaces the older one.</summary>
    public const int MostBytes = 1 << 20;

    private readonly StringBuilder _unwritten = new();

    /// <param name="data">A JSON object is kept as it is, anything else as a text.</param>
    public void Add(string kind, string data)
    {
        string json = Json.Read<Dictionary<string, object>>(data) is { } record ? Json.Write(record) : Payload.Quote(data);
        _unwritten.Append($"{{\"time\":\"{App.Clock.GetUtcNow():s}Z\",\"kind\":\"{kind}\",\"data\":{json}}}\n");
    }

    /// <summary>Writes the lines gathered so far. Lines that cannot be written are dropped: they are not worth a crash.</summary>
    public void Flush()
    {
        if (_unwritten.Length == 0)
            return;
        byte[] lines = Newest(Encoding.UTF8.GetBytes(_unwritten.ToString()));
        _unwritten.Clear();
        try
        {
            var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, FileName));
            if (file.Exists && file.Length + lines.Length > MostBytes)
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(file.FullName, lines);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Warning($"Analytics cannot be written: {exception.Message}");
        }
    }

    // A burst that is larger than a whole file keeps its newest lines, so that no file grows beyond the limit.
    private static byte[] Newest(byte[] lines)
    {
        if (lines.Length <= MostBytes)
            return lines;
        int start = Array.IndexOf(lines, (byte)'\n', lines.Length - MostBytes - 1) + 1;
        return lines[start..];
    }
}
