namespace Tessly.Game;

/// <summary>One test of a condition text: its operator and the text after it.</summary>
public sealed record ZuOMathModel(string SYMBOL, string VALUE);

/// <summary>A grant list wrapped in JSON.</summary>
public sealed record IAPItem(string ITEM = "");

// The two list formats inside the live-ops configuration: "{coin=100},{undo=2}" and "{maxLv>=5},{iapTimes=0}".
public static partial class ZuUtil
{
    // In the order in which they are tried: ">=" holds both ">" and "=".
    private static readonly string[] Operators = [">=", "<=", "!=", ">", "<", "="];

    /// <summary>Key-value groups in their order; none when the text is malformed.</summary>
    public static Dictionary<string, string> ParseDic(string? text) => TryParseDic(text) ?? [];

    /// <summary>Key-value groups, or null after a warning when a key occurs twice or the braces are out of order.</summary>
    public static Dictionary<string, string>? TryParseDic(string? text)
    {
        Dictionary<string, string> groups = [];
        var rest = text.AsSpan().Trim();
        while (rest.IndexOf('{') is >= 0 and var open && rest.IndexOf('}') is > 0 and var close)
        {
            if (close < open)
                return Malformed<string>(text);
            var group = rest[(open + 1)..close];
            if (group.IndexOf('=') is > 0 and var sign
                && !groups.TryAdd(group[..sign].Trim().ToString(), group[(sign + 1)..].Trim().ToString()))
                return Malformed<string>(text);
            rest = rest[Math.Min(close + 2, rest.Length)..];
        }

        return groups;
    }

    /// <summary>Condition groups by name, in their order; none when the text is malformed.</summary>
    public static Dictionary<string, ZuOMathModel> ParseMathDic(string? text) => TryParseMathDic(text) ?? [];

    /// <summary>
    /// Condition groups, or null after a warning when a name occurs twice or a piece is too short to be a group.
    /// </summary>
    public static Dictionary<string, ZuOMathModel>? TryParseMathDic(string? text)
    {
        Dictionary<string, ZuOMathModel> groups = [];
        if (string.IsNullOrWhiteSpace(text))
            return groups;
        foreach (string piece in text.Trim().Split(','))
        {
            if (piece.Length < 2)
                return Malformed<ZuOMathModel>(text);
            string group = piece[1..^1];
            if (Array.Find(Operators, sign => group.IndexOf(sign, StringComparison.Ordinal) > 0) is not { } symbol)
                continue;
            string[] sides = group.Split(symbol, 2);
            if (!groups.TryAdd(sides[0].Trim(), new ZuOMathModel(symbol, sides[1])))
                return Malformed<ZuOMathModel>(text);
        }

        return groups;
    }

    /// <summary>The grant list of an <see cref="IAPItem"/> in JSON; null when the text holds none.</summary>
    public static Dictionary<string, string>? ParseIAPItems(string? text) =>
        Json.Read<IAPItem>(text) is { } item ? ParseDic(item.ITEM) : null;

    public static int GetItemCount(IReadOnlyDictionary<string, string>? items, string? name, int defaultV)
    {
        if (items is null or { Count: 0 } || name is null)
            return 0;
        return TryParse(items.GetValueOrDefault(name), out int count) ? count : defaultV;
    }

    private static Dictionary<string, T>? Malformed<T>(string? text)
    {
        ZuLog.Log_Fault($"The list \"{text}\" is malformed, or holds a key twice.");
        return null;
    }
}
