namespace Tessly.Game;

/// <summary>Texts and fonts in the edition's language.</summary>
public static class StringHelper
{
    private const string LatinFont = "Fonts/Latin", ChineseFont = "Fonts/Chinese";

    /// <summary>The Chinese font. Its own digits are too thin for a counter, so those come from the Latin one.</summary>
    public static Font FontTMP_MaterialCN { get; } = new(ChineseFont, LatinFont, AsciiFromFallback: true);

    public static Font FontTMP_MaterialEN { get; } = new(LatinFont, ChineseFont);

    public static Font EditionFont => IsChina ? FontTMP_MaterialCN : FontTMP_MaterialEN;

    private static bool IsChina => Edition.Current.IsChina;

    /// <summary>The text of an id; empty when the table lacks it.</summary>
    public static string GetStringByID(int id) =>
        MultiLanguageConfig.Instance.GetDataByID(id) is not { } row ? "" : IsChina ? row.chinese : WithLineBreaks(row.english);

    public static void SetText(Label _text, string _str)
    {
        _text.Font = EditionFont;
        _text.Text = IsChina ? _str : WithLineBreaks(_str);
    }

    public static void SetTextByID(Label _text, int id) => SetText(_text, GetStringByID(id));

    public static string Concat(params ReadOnlySpan<string> strAry) => string.Concat(strAry);

    /// <summary>The number in a text; 0, with an error in the log, when there is none.</summary>
    public static int ToInt(string? str)
    {
        if (int.TryParse(str, out int value))
            return value;
        Log.Error($"string转int失败 string:{str}");
        return 0;
    }

    /// <summary>The game's texts write a line break as a backslash and an n.</summary>
    internal static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");
}
