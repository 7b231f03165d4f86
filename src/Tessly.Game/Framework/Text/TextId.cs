using System.Globalization;

namespace Tessly.Game;

/// <summary>
/// A row of the text table. As a string it is the text in the edition's language: <c>$"{Texts.Level} {number}"</c>.
/// </summary>
public readonly record struct TextId(int Id)
{
    public static implicit operator int(TextId text) => text.Id;

    public override string ToString() => StringHelper.GetStringByID(Id);

    /// <summary>The text with its {0}, {1}... filled in.</summary>
    public string With(params object[] values) => string.Format(CultureInfo.InvariantCulture, ToString(), values);
}

/// <summary>What the kit writes on a widget: a <see cref="TextId"/> or a ready string.</summary>
public readonly record struct Caption(string Text)
{
    public static implicit operator Caption(string text) => new(text);

    public static implicit operator Caption(TextId id) => new(id.ToString());
}
