/*
 * Reads a text into letters once, then breaks and measures them at ever smaller sizes until they
 * fit the box or a quarter of the wanted size is reached. Widths are kept at font size 1, so a
 * smaller size needs no new glyph measuring, only a wider limit. Lines are index ranges into the
 * letter list, which stays as read while the line list is rebuilt in each pass. The constructor
 * does all this, and its result can still exceed the box.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tessly.Engine;

/// <summary>A text broken into lines, at the largest size up to the wanted one at which it fits its box.</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.25f;
    private const string NeverFirstOnLine = "，。！？、：；）》”…";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];

    /// <param name="box">
    /// 0 for no limit in that direction. Without a limit in height, only <paramref name="wraps"/> breaks lines.
    /// </param>
    public TextLayout(string text, Font font, float size, Vector2 box, bool wraps, bool readsTags)
    {
        Read(text, font, readsTags);
        bool breaks = box.X > 0 && (wraps || box.Y > 0);
        // From size 40 this ends at the latest after 34 steps, at about 9.98, the first size not
        // above 10.
        for (FontSize = size; ; FontSize *= ShrinkStep)
        {
            BreakLines(breaks ? box.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight) * FontSize;
            // A single line passes however tall it is, since only its width is held to the box.
            bool fits = (box.X <= 0 || Size.X <= box.X) && (box.Y <= 0 || Size.Y <= box.Y || _lines.Count == 1);
            if (fits || FontSize <= size * SmallestShare)
                break;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public IReadOnlyList<Letter> Letters => _letters;

    public IReadOnlyList<Line> Lines => _lines;

    [GeneratedRegex("(<color=[^>]*>|</color>)")]
    private static partial Regex ColorTag { get; }

    // Chinese has no spaces: a line may end after any of its characters.
    private static bool IsWide(Rune character) => character.Value >= 0x2E80;

    private void Read(string text, Font font, bool readsTags)
    {
        Color? color = null;
        string[] pieces = readsTags ? ColorTag.Split(text) : [text];
        for (int i = 0; i < pieces.Length; i++)
        {
            // Split keeps the captured tags, so they land at odd positions: "a", "<color=red>",
            // "b", "</color>", "c".
            if (i % 2 == 1)
            {
                // One colour is held, not a stack, so a closing tag does not bring back an outer
                // one. "</color>" has 8 characters, which just allows the slice from 7.
                color = Color.TryParse(pieces[i].AsSpan()["<color=".Length..^1], out var tagged) ? tagged : null;
                continue;
            }

            foreach (var character in pieces[i].EnumerateRunes())
                _letters.Add(new Letter(character, font.GlyphOf(character), color));
        }
    }

    private void BreakLines(float limit)
    {
        _lines.Clear();
        int start = 0, lastBreak = 0;
        for (int i = 0; i < _letters.Count; i++)
        {
            if (_letters[i].Character.Value == '\n')
            {
                _lines.Add(LineOf(start, i));
                // The line feed belongs to neither line. An older lastBreak now lies before start,
                // so the check below ignores it.
                start = i + 1;
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            // A stretch without a break point runs past the limit; the constructor then sees the
            // excess width and shrinks the text.
            if (lastBreak > start && LineOf(start, i + 1).Width > limit)
            {
                _lines.Add(LineOf(start, lastBreak, trimmed: true));
                start = lastBreak;
            }
        }

        // Added even when empty, so there is at least one line and Max has something to work on.
        _lines.Add(LineOf(start, _letters.Count));
    }

    private bool MayBreakBefore(int index)
    {
        // Needs an index of at least 1, which the caller's i > start ensures.
        var (before, after) = (_letters[index - 1].Character, _letters[index].Character);
        return after.Value != ' '
            && !NeverFirstOnLine.Contains((char)after.Value)
            && (before.Value == ' ' || IsWide(before) || IsWide(after));
    }

    private Line LineOf(int start, int end, bool trimmed = false)
    {
        while (trimmed && end > start && _letters[end - 1].Character.Value == ' ')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += _letters[i].Glyph.Advance;
        return new Line(start, end, width);
    }

    /// <param name="Color">The colour of the tag around the letter, if any.</param>
    public readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color);

    /// <param name="Width">At font size 1.</param>
    public readonly record struct Line(int Start, int End, float Width);
}
