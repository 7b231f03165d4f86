using System.Text;

namespace Tessly.Engine;

/// <summary>One line of text with a caret and a selection. Places count UTF-16 units, and never lie inside a character.</summary>
public sealed class TextEdit
{
    public string Text { get; private set; } = "";

    /// <summary>The most characters that typing and pasting may bring the text to.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    private int Before => Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : Math.Min(Caret, 1));

    private int After => Caret == Text.Length ? Caret : Caret + (char.IsSurrogatePair(Text, Caret) ? 2 : 1);

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <param name="extend">True to select up to there, false to drop the selection.</param>
    public void MoveTo(int place, bool extend) => (Caret, Mark) = (place, extend ? Mark : place);

    public void MoveLeft(bool extend) => MoveTo(extend || Start == End ? Before : Start, extend);

    public void MoveRight(bool extend) => MoveTo(extend || Start == End ? After : End, extend);

    /// <summary>Replaces the selection by as much of <paramref name="typed"/> as fits, without its control characters.</summary>
    public void Insert(string typed)
    {
        string head = Text[..Start], tail = Text[End..];
        int room = Limit - (head + tail).EnumerateRunes().Count();
        head += string.Concat(typed.EnumerateRunes().Where(character => !Rune.IsControl(character)).Take(room));
        Text = head + tail;
        MoveTo(head.Length, extend: false);
    }

    /// <summary>Removes the selection, or else the character on one side of the caret.</summary>
    public void Erase(bool forwards)
    {
        if (Start == End)
            Caret = forwards ? After : Before;
        Insert("");
    }
}
