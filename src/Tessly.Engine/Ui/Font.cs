using System.Text;

namespace Tessly.Engine;

/// <summary>A packaged typeface, and a second one for the characters that it lacks.</summary>
/// <param name="Path">The resource path of the typeface.</param>
/// <param name="FallbackPath">The resource path of the second typeface.</param>
/// <param name="AsciiFromFallback">Takes digits and Latin letters from the second typeface even where the first has them.</param>
public sealed record Font(string Path, string FallbackPath, bool AsciiFromFallback = false)
{
    public bool Has(Rune character) => GlyphOf(character).Id != 0;

    internal Glyph GlyphOf(Rune character)
    {
        // A currency sign is drawn in the style of the digits after it.
        if (character.Value == '￥')
            return Typeface.Load(AsciiFromFallback ? FallbackPath : Path).GlyphOf(new Rune('¥'));
        return !(AsciiFromFallback && character.IsAscii) && Typeface.Load(Path).GlyphOf(character) is { Id: not 0 } glyph
            ? glyph
            : Typeface.Load(FallbackPath).GlyphOf(character);
    }
}
