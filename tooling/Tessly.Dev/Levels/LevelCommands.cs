/*
 * Builds two commands whose work runs only when the parsed command is invoked. Make regenerates
 * each pack in Pack.All and writes it into the checkout. Measure settles the range of levels and
 * then has Line play each one in a running game of its own, several at a time, and turn the
 * results into a row of CSV. Both share the option helpers at the end, which refuse numbers below
 * 1.
 */
using System.CommandLine;

namespace Tessly.Dev;

/// <summary>The commands that make the level packs and measure them.</summary>
public static class LevelCommands
{
    public static Command Make()
    {
        var threads = Threads();
        var command = new Command("make-levels", "Rewrite both level packs from their seeds.") { threads };
        command.SetAction(parsed =>
        {
            string root = Checkout.Folder;
            foreach (var pack in Pack.All)
            {
                pack.Write(root, pack.Make(pack.LevelCount, parsed.GetValue(threads)));
                Console.WriteLine($"{pack.Name}: {pack.LevelCount} levels.");
            }
        });
        return command;
    }

    public static Command Measure()
    {
        var first = Count("--from", "The first level.", 1);
        // It has no default value because the last level depends on the platform, which is known
        // only after parsing. The action recognises the missing option by its null result.
        var last = Count("--to", "The last level; by default the last of the pack.", null);
        var seeds = Count("--seeds", "The deals to play of each level.", Tally.StandardSeeds);
        var (platform, threads) = (CommonOptions.Platform(), Threads());
        var command = new Command("levels", "Let the bot play the real game without props, and print its results as CSV.")
        {
            first, last, seeds, platform, threads,
        };
        command.SetAction(parsed =>
        {
            var edition = parsed.GetValue(platform);
            int count = LevelCount(edition);
            int from = parsed.GetValue(first);
            int to = parsed.GetResult(last) is null ? count : parsed.GetValue(last);
            // The options already refuse anything below 1, so only the order and the upper end are
            // left to check.
            if (from > to || to > count)
                throw new DriverException($"There are no levels {from} to {to}: the pack has {count}.");

            // The columns must stay in the order in which Line writes them.
            Console.WriteLine("level,tiles,patterns,win_rate,stuck,layers,twists");
            var numbers = Enumerable.Range(from, to - from + 1);
            foreach (string line in numbers.InParallel(parsed.GetValue(threads), number => Line(number, edition, parsed.GetValue(seeds))))
                Console.WriteLine(line);
        });
        return command;
    }

    private static string Line(int number, E_GamePlatform platform, int seeds)
    {
        using var real = new RealLevel(number, RealLevel.PlayerAt(number, platform));
        // Seeds run from 1, so 20 deals are 10 with the birds and 10 without. At least one is
        // played, which keeps the win rate from dividing by zero.
        var tally = new Tally([.. Enumerable.Range(1, seeds).Select(real.Play)]);
        var level = real.Game.Puzzle.CurLevelModel;
        // The rate has two or three decimals: 17 wins of 20 give 0.85, and 1 of 3 gives 0.333.
        // Twists are joined by spaces to stay within one column.
        return $"{number},{level.TileCount},{level.typeCount},{tally.WinRate:0.00#},{tally.Count(BotResult.Stuck)},"
            + $"{level.layers.Count},{string.Join(' ', PackRules.TwistsOf(level))}";
    }

    private static int LevelCount(E_GamePlatform platform)
    {
        // The count is read while a game for the platform is running, which is then disposed of.
        using var game = Driver.Start(RealLevel.PlayerAt(2, platform));
        return DataMgr.Instance.GetMaxLevelCount();
    }

    private static Option<int> Threads() => Count("--threads", "The levels to work on at once.", Environment.ProcessorCount);

    private static Option<int> Count(string name, string description, int? standard)
    {
        var option = new Option<int>(name) { Description = description };
        if (standard is { } value)
            option.DefaultValueFactory = _ => value;
        option.Validators.Add(result =>
        {
            // Text that is no integer passes here and is left to the parser's own error. A default
            // has no token and is not checked.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int given) && given < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
