using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessly.Bake;

/// <summary>One line of a model recipe at one level: a command, its arguments and its <c>name=value</c> options.</summary>
internal sealed partial record ModelStep(string Command, string[] Arguments, IReadOnlyDictionary<string, string> Options)
{
    /// <summary>Reads a line for a level; null when the line's leading range ("3", "2-4", "3+") leaves that level out.</summary>
    public static ModelStep? Parse(string line, int level)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var range = LevelRange().Match(words[0]);
        if (range.Success)
        {
            int first = int.Parse(range.Groups["first"].Value);
            int last = range.Groups["last"].Success ? int.Parse(range.Groups["last"].Value) : first;
            if (level < first || (level > last && !words[0].EndsWith('+')))
                return null;

            words = words[1..];
        }

        return new ModelStep(
            words[0],
            [.. words.Skip(1).Where(word => !word.Contains('=')).Select(word => Choose(word, level))],
            words.Where(word => word.Contains('='))
                .Select(word => word.Split('=', 2))
                .ToDictionary(pair => pair[0], pair => Choose(pair[1], level)));
    }

    public float Number(int index) => float.Parse(Arguments[index], CultureInfo.InvariantCulture);

    public float Number(string option, float otherwise) =>
        Options.TryGetValue(option, out string? value) ? float.Parse(value, CultureInfo.InvariantCulture) : otherwise;

    public string? Option(string name) => Options.GetValueOrDefault(name);

    /// <summary>"3|4|6" is 3 at level 1, 4 at level 2 and 6 from then on.</summary>
    private static string Choose(string word, int level)
    {
        string[] choices = word.Split('|');
        return choices[Math.Min(level, choices.Length) - 1];
    }

    [GeneratedRegex(@"^(?<first>\d+)(\+|-(?<last>\d+))?$")]
    private static partial Regex LevelRange();
}
