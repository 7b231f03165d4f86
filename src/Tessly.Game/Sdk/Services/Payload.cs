namespace Tessly.Game;

/// <summary>The JSON of a request to the host.</summary>
public static class Payload
{
    /// <summary>A flat object of texts. The members keep their order.</summary>
    public static string Of(params (string Key, string Value)[] members) =>
        "{" + string.Join(',', members.Select(member => $"{Quote(member.Key)}:{Quote(member.Value)}")) + "}";

    /// <summary>A JSON string that escapes only what it must, so that ordinary texts reach the host byte for byte.</summary>
    public static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char character) => character switch
    {
        '"' or '\\' => $"\\{character}",
        '\n' => "\\n",
        < ' ' => $"\\u{(int)character:x4}",
        _ => character.ToString(),
    };
}
