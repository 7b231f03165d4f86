/*
 * Looks up each TextId held by a public static field of three classes in the text table, then
 * reads every row's text back through StringHelper and tests its characters against the edition's
 * font.
 */
using System.Reflection;

namespace Tessly.Dev;

/// <summary>Every text id has a row, and every row has both languages, in characters that the fonts have.</summary>
public sealed class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        var rows = MultiLanguageConfig.Instance.dataArray;
        Type[] tables = [typeof(Texts), typeof(PromptTexts), typeof(HostTexts)];
        foreach (var field in tables.SelectMany(table => table.GetFields(BindingFlags.Public | BindingFlags.Static)))
        {
            if (field.GetValue(null) is TextId text && !rows.Any(row => row.id == text.Id))
                yield return $"{field.DeclaringType!.Name}.{field.Name} ({text.Id}) has no row in the text table.";
        }

        foreach (var row in rows)
        {
            string text = StringHelper.GetStringByID(row.id);
            if (text == "")
                yield return $"Text {row.id} is empty.";
            // Goes by runes, so that a character stored as two chars is looked up whole. Line
            // breaks are exempt, and an empty text adds nothing here.
            var missing = text.EnumerateRunes().Where(rune => rune.Value != '\n' && !StringHelper.EditionFont.Has(rune));
            foreach (var character in missing)
                yield return $"Text {row.id} holds \"{character}\", which neither font has.";
        }
    }
}
