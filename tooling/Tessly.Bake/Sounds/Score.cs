using System.Text.RegularExpressions;

namespace Tessly.Bake;

/// <summary>A note that starts at step <paramref name="Start"/> and slides between two pitches, in semitones from A4.</summary>
internal readonly record struct Note(int Start, int Steps, float From, float To);

/// <summary>
/// Notes written a step a word: "C5" a note, "C5+E5" a chord, "C4>G5" a slide, "-" holds the step before and "." rests.
/// A "|" is only for the eye.
/// </summary>
internal sealed partial record Score(IReadOnlyList<Note> Notes, int Steps)
{
    private const string Keys = "C D EF G A B";

    public static Score Parse(Track track)
    {
        string[] words = [.. string.Join(' ', track.Notes).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)];
        var notes =
            from step in words.Index()
            where step.Item is not ("-" or ".")
            let length = 1 + words.Skip(step.Index + 1).TakeWhile(word => word == "-").Count()
            from note in step.Item.Split('+')
            let ends = note.Split('>')
            select new Note(step.Index, length, Pitch(ends[0]) + track.Transpose, Pitch(ends[^1]) + track.Transpose);
        return new Score([.. notes], words.Length);
    }

    /// <summary>The score played over and over for <paramref name="steps"/>.</summary>
    public IEnumerable<Note> RepeatedFor(int steps) => steps % Steps == 0
        ? from turn in Enumerable.Range(0, steps / Steps)
          from note in Notes
          select note with { Start = note.Start + turn * Steps }
        : throw new InvalidDataException($"A track of {Steps} steps does not fit a loop of {steps}.");

    private static int Pitch(string name)
    {
        if (!NoteName().IsMatch(name))
            throw new InvalidDataException($"\"{name}\" is not a note such as C5 or F#3.");
        return Keys.IndexOf(name[0]) - Keys.IndexOf('A') + (name[1] == '#' ? 1 : 0) + Keys.Length * (name[^1] - '4');
    }

    [GeneratedRegex("^[A-G]#?[0-9]$")]
    private static partial Regex NoteName();
}
