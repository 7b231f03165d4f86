/*
 * Plays a script of text lines against one running game. Run trims the lines and hands each real
 * step to Step twice over, as separate words and as the text after the first word. Step takes the
 * first pattern that fits and calls the driver, or writes through Print. The steps share the game,
 * so each one starts from what the earlier ones left, and the first failure ends the run.
 */
namespace Tessly.Dev;

/// <summary>The steps of <c>./dev drive</c>. Empty lines and lines that begin with "#" are passed over.</summary>
public sealed class Script(Driver game, TextWriter output)
{
    public const string Usage =
        "click NAME, click X Y (stage pixels from the upper left), key back, type TEXT, wait SECONDS, clock SECONDS, "
        + "set KEY VALUE, bot, minimise, restore, kill, shot FILE, print windows|buttons|texts, print key KEY";

    /// <exception cref="DriverException">A step failed; the message names its line.</exception>
    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Step(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), line.Split(' ', 2)[^1].Trim());
            }
            catch (Exception failure)
            {
                // What the driver or the disk refused explains itself; anything else keeps its trace.
                var cause = failure is DriverException || SafeFile.IsFailure(failure) ? failure.InnerException : failure;
                // The index starts at zero and counts blank and comment lines too, so index + 1 is
                // the line's place in the script as written.
                throw new DriverException($"Line {index + 1}, \"{line}\": {failure.Message}", cause);
            }
        }
    }

    private static float Number(string text) =>
        float.TryParse(text, out float value) && float.IsFinite(value)
            ? value
            : throw new DriverException($"\"{text}\" is not a number.");

    /// <summary>
    /// Only "wait" comes through here; "clock" uses Number alone and so accepts negative seconds.
    /// </summary>
    private static float Duration(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new DriverException($"{text} is negative.");

    /// <summary>
    /// The order of the arms matters: "click 100 200" has to meet the coordinate arm first, or it
    /// would be sought as a button named "100 200". The rest keeps its inner spaces: "set K a b"
    /// has the rest "K a b", which is cut to "a b", and "set K" gives an empty value.
    /// </summary>
    private Driver Step(string[] words, string rest) => words switch
    {
        ["click", var x, var y] when float.TryParse(x, out _) => game.Click(new Vector2(Number(x), Stage.Size.Y - Number(y))),
        ["click", _, ..] => game.Click(rest),
        ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) && Enum.IsDefined(key) => game.Press(key),
        ["type", _, ..] => game.Type(rest),
        ["wait", var seconds] => game.Wait(Duration(seconds)),
        ["clock", var seconds] => game.MoveClock(TimeSpan.FromSeconds(Number(seconds))),
        ["set", var key, ..] => game.SetKey(key, rest[key.Length..].Trim()),
        ["bot"] => Print([$"{new Bot(game).Play()}".ToLowerInvariant()]),
        ["minimise"] => game.Minimise(),
        ["restore"] => game.Restore(),
        ["kill"] => game.Kill(),
        ["shot", _, ..] => game.Shot(rest),
        ["print", "windows"] => Print(game.Windows.Select(window => $"{window}")),
        ["print", "buttons"] => Print(game.ButtonNames),
        ["print", "texts"] => Print(game.ShownTexts),
        ["print", "key", var key] => Print([game.KeyValue(key) ?? ""]),
        _ => throw new DriverException($"Not a step. The steps are: {Usage}."),
    };

    /// <summary>
    /// Hands the game back so that printing fits the switch beside the driver's own calls.
    /// </summary>
    private Driver Print(IEnumerable<string> lines)
    {
        foreach (string line in lines)
            output.WriteLine(line);
        return game;
    }
}
