/*
 * Defines the soak command, which splits the wanted game time into runs of at most ten minutes and
 * plays them in parallel, each with its own seed. Findings go to the error stream as soon as their
 * run ends, while the totals and the windows reached are printed after all runs are done.
 */
using System.CommandLine;

namespace Tessly.Dev;

/// <summary>Abuses the game for a long time, in independent runs side by side.</summary>
public static class SoakCommand
{
    private const double MinutesPerRun = 10;

    public static Command Create()
    {
        var (seed, platform) = (CommonOptions.Seed(), CommonOptions.Platform());
        var minutes = new Option<int>("--minutes") { Description = "The minutes of game time.", DefaultValueFactory = _ => 60 };
        minutes.Validators.Add(result =>
        {
            // Text that is no integer passes here and is left to the option's own parsing.
            if (result.Tokens is [{ Value: var text }] && int.TryParse(text, out int value) && value < 1)
                result.AddError("--minutes must be at least 1.");
        });

        var command = new Command("soak", "Mix the bot with random clicks, clock jumps and kills.") { seed, minutes, platform };
        command.SetAction(parsed => Soak(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(platform)));
        return command;
    }

    // Run k has the seed + k, so that each finding can be replayed alone.
    private static int Soak(int seed, int minutes, E_GamePlatform platform)
    {
        // Rounded up, so 25 minutes make three runs, of 10, 10 and 5 minutes.
        var runs = new SoakReport[(int)Math.Ceiling(minutes / MinutesPerRun)];
        Parallel.For(0, runs.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, k =>
        {
            // Each run writes only its own slot, so the array needs no lock.
            runs[k] = SoakRun.Play(seed + k, platform, TimeSpan.FromMinutes(Math.Min(MinutesPerRun, minutes - (k * MinutesPerRun))));
            // Ten minutes make exactly one run, whose seed is the given one plus 0, so the printed
            // command plays this run by itself.
            if (runs[k].Finding is { } finding)
                Console.Error.WriteLine($"./dev soak --seed {seed + k} --minutes {MinutesPerRun} --platform {platform}\n{finding}\n");
        });

        var reached = runs.SelectMany(run => run.Windows).ToHashSet();
        // None and End are left out here, so neither list shows them, even if a run recorded None
        // as its top window.
        var all = Enum.GetValues<E_UIType>().Where(type => type is not (E_UIType.None or E_UIType.End)).ToList();
        int findings = runs.Count(run => run.Finding is not null);
        Console.WriteLine($"Reached: {string.Join(' ', all.Where(reached.Contains))}");
        Console.WriteLine($"Not reached: {string.Join(' ', all.Except(reached))}");
        Console.WriteLine(
            $"{runs.Sum(run => run.Played.TotalMinutes):0} minutes, {runs.Sum(run => run.Steps)} steps, "
            + $"{runs.Sum(run => run.LevelsPassed)} levels passed, {findings} findings.");
        // The exit code lets a script tell a run with findings from one without.
        return findings == 0 ? 0 : 1;
    }
}
