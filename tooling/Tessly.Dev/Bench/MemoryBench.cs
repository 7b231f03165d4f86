using System.Diagnostics;

namespace Tessly.Dev;

/// <summary>Plays many levels in the window, with visits to the town between them, and watches the process's memory.</summary>
internal static class MemoryBench
{
    private const int Levels = 50, LevelsPerVisit = 10;
    private const double Megabyte = 1 << 20;

    /// <summary>Often enough to show every window and effect, and many times quicker than drawing each frame.</summary>
    private const float SecondsPerPicture = 0.25f;

    public static void Run(Figures figures)
    {
        var save = TownPlay.Plots.Aggregate(TownPlay.Newcomer, (town, plot) => town.WithHouse($"{plot}", 1 + plot.Slot));
        using var window = new WindowRunner { SecondsPerPicture = SecondsPerPicture };
        using var game = Driver.Start(save.WithHost(new() { Interstitials = false }), window).GoHome();
        List<double> peaks = [];
        for (int level = 1; level <= Levels; level++)
        {
            game.Click("Start").Until(() => game.Windows.Contains(E_UIType.GameUI)).WinLevel().GoHome();
            if (level % LevelsPerVisit != 0)
                continue;
            game.EnterTown().Wait(2);
            while (game.Top != E_UIType.GameUI_BuildGame)
                game.Back().Wait(1);
            game.ScrollToArea(3).ScrollToArea(1).GoHome();
            using var process = Process.GetCurrentProcess();
            peaks.Add(process.PeakWorkingSet64 / Megabyte);
            figures.Note($"after {level} levels: {process.WorkingSet64 / Megabyte:0} MB, peak {peaks[^1]:0} MB");
        }

        figures.Print("peak_rss_mb", peaks[^1]);

        // Over the last two visits. Before them, pictures and code are still being met for the first time.
        figures.Print("rss_growth_mb", peaks[^1] - peaks[^3]);
    }
}
