/*
 * Plays one game from a random save until the watchdog has counted the wanted game time, then
 * turns the outcome into a report. The watchdog throws from within the frames that the monkey
 * runs, so a broken rule surfaces in the same try block as a failed step.
 */
namespace Tessly.Dev;

/// <summary>What came of one run.</summary>
/// <param name="Finding">What went wrong, with the steps before it; null when nothing did.</param>
public sealed record SoakReport(string? Finding, IReadOnlySet<E_UIType> Windows, TimeSpan Played, int Steps, int LevelsPassed);

/// <summary>One game under abuse. The seed decides the save that it starts from and every step.</summary>
public static class SoakRun
{
    private const int StepsShown = 25;

    private static readonly TimeSpan WayHomeInterval = TimeSpan.FromMinutes(3);

    public static SoakReport Play(int seed, E_GamePlatform platform, TimeSpan length)
    {
        // The save is drawn first and the monkey goes on with the same generator, so another draw
        // in StartingSave shifts every later step.
        var random = new Random(seed);
        using var game = Driver.Boot(StartingSave(random).On(platform) with { Seed = seed });
        var (watchdog, monkey) = (new Watchdog(game), new Monkey(game, random));
        string? finding = null;
        try
        {
            game.UntilMainScene();
            for (var nextWayHome = WayHomeInterval; watchdog.Played < length;)
            {
                monkey.Step();
                if (watchdog.Played < nextWayHome)
                    continue;
                monkey.GoHome();
                // Counted from the arrival, so a long way home does not shorten the next stretch
                // of abuse.
                nextWayHome = watchdog.Played + WayHomeInterval;
            }

            monkey.GoHome();
        }
        catch (Exception failure)
        {
            finding = string.Join('\n', [.. monkey.Steps.TakeLast(StepsShown).Select(step => $"  {step}"), Describe(failure)]);
        }

        return new SoakReport(finding, watchdog.Windows, watchdog.Played, monkey.Steps.Count, watchdog.LevelsPassed);
    }

    /// <summary>
    /// A driver's failure is told by its message and cause, without its own stack trace; TrimEnd
    /// drops the line break left when there is no cause.
    /// </summary>
    private static string Describe(Exception failure) =>
        failure is DriverException ? $"{failure.Message}\n{failure.InnerException}".TrimEnd() : $"{failure}";

    private static Save StartingSave(Random random)
    {
        // Repeated entries weigh more: level 1 comes up twice in 14.
        int level = random.Pick([1, 1, 4, 7, 9, 12, 16, 19, 25, 39, 59, 105, 120, 300]);
        var save = level == 1 ? Save.New : random.Next(3) == 0 ? Save.Reaching(level) : Save.AtLevel(level);
        if (level > 1)
            save = save.With(AppConst.CoinCount_Cloud, random.Pick([0, 300, 5000])).WithLives(random.Pick([1, 3, 5, 5]));
        // Any minute of one week, seen from a whole-hour offset of -8 to +9, as the upper bound is
        // exclusive. ToOffset changes the local time but not the instant.
        return save with { Now = Save.New.Now.AddMinutes(random.Next(7 * 24 * 60)).ToOffset(TimeSpan.FromHours(random.Next(-8, 10))) };
    }
}
