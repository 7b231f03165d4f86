/*
 * Loads a font file and finds each character's glyph, with an advance at size 1 that a layout can
 * multiply by its own size. Results are cached per character, and each glyph carries its face.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tessly.Engine;

/// <param name="Advance">The width at font size 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

internal sealed class Typeface(byte[] file)
{
    private const float MeasuringSize = 256;
    private const float PunctuationGap = 0.3f;

    private readonly SKTypeface _face = SKTypeface.FromData(SKData.CreateCopy(file));
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];

    public static Typeface Load(string path) =>
        Resources.Load(path, static (_, file) => new Typeface(file))
            ?? throw new FatalException($"The font \"{path}\" is missing.");

    /// <summary>
    /// Without hinting and with linear metrics, advances grow in proportion to size, so those
    /// measured at 256 hold for other sizes.
    /// </summary>
    public static SKFont At(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// Threads that race for a new character may both measure it, but one result is stored and
    /// returned to both.
    /// </summary>
    public Glyph GlyphOf(Rune character) => _glyphs.GetOrAdd(character, Measure, _face);

    private static Glyph Measure(Rune character, SKTypeface face)
    {
        using var font = At(face, MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        float advance = font.MeasureText([id], out var ink);

        // These fill only the left of their square, and would push a centred line off its middle.
        if (character.Value is '！' or '？' or '。' or '，')
            advance = MathF.Min(advance, ink.Right + (PunctuationGap * MeasuringSize));
        // With an advance of 256 and ink ending at 90, "。" gets 90 + 76.8 = 166.8, or about 0.65.
        return new Glyph(face, id, advance / MeasuringSize);
    }
}
