using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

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

/// <param name="Advance">The width at font size 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

internal sealed class Typeface(byte[] file)
{
    private const float MeasuringSize = 256;
    private const float PunctuationGap = 0.3f;

    private readonly SKTypeface _face = SKTypeface.FromData(SKData.CreateCopy(file));
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];

    public static Typeface Load(string path) =>
        Resources.Load(path, static (_, file) => new Typeface(file)) ?? throw new FatalException($"The font \"{path}\" is missing.");

    public static SKFont At(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    public Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, Measure, _face);

    private static Glyph Measure(Rune character, SKTypeface face)
    {
        using var font = At(face, MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        float advance = font.MeasureText([id], out var ink);

        // These fill only the left of their square, and would push a centred line off its middle.
        if (character.Value is '！' or '？' or '。' or '，')
            advance = MathF.Min(advance, ink.Right + (PunctuationGap * MeasuringSize));
        return new Glyph(face, id, advance / MeasuringSize);
    }
}
