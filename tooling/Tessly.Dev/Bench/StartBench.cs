/*
 * Launches the desktop program five times, each with an empty data folder, and reports the median
 * time until its log holds the first-frame message. The clock starts before the process does, so
 * the runtime's own start-up is included.
 */
using System.Diagnostics;
using Tessly.Desktop;

namespace Tessly.Dev;

/// <summary>Starts the game's own program as a new player would, and waits for its log to tell of the first picture.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run(Figures figures)
    {
        double[] times = [.. Enumerable.Range(0, Starts).Select(_ => TimeStart())];
        figures.Print("first_frame_ms", times.Median());
        figures.Note($"starts: {string.Join(", ", times.Select(Math.Ceiling))} ms");
    }

    private static double TimeStart()
    {
        var folder = Directory.CreateTempSubdirectory("tessly-");
        long start = Stopwatch.GetTimestamp();
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.FullName]);
        try
        {
            while (!folder.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(TellsOfFirstFrame))
            {
                // Waiting 2 ms for an exit also paces the polling, and catches a game that dies
                // early.
                if (game.WaitForExit(2) || Stopwatch.GetElapsedTime(start) > Patience)
                    throw new DriverException("The game showed no first frame.");
            }

            return Timings.MillisecondsSince(start);
        }
        finally
        {
            // The process must be gone before its folder is deleted, as it may hold the log open.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool TellsOfFirstFrame(FileInfo log)
    {
        // The game may still be writing, so the log is opened with write sharing.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopGame.FirstFrameMessage);
    }
}
