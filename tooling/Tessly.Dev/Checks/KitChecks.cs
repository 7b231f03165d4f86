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
            foreach (var character in text.EnumerateRunes().Where(character => character.Value != '\n' && !StringHelper.EditionFont.Has(character)))
                yield return $"Text {row.id} holds \"{character}\", which neither font has.";
        }
    }
}

/// <summary>Every picture named in <see cref="Icons"/> exists. Those that the windows are built with were loaded at the start.</summary>
public sealed class IconCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game) =>
        from field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        let path = field.GetValue(null) as string
        where path is not null && Sprite.Find(path) is null
        select $"Icons.{field.Name}: there is no picture \"{path}\".";
}
