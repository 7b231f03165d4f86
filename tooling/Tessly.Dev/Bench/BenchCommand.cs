using System.CommandLine;
using System.Diagnostics;

namespace Tessly.Dev;

/// <summary>Measures the game in its real window. It judges nothing: the figures depend on the machine.</summary>
public static class BenchCommand
{
    private enum Part
    {
        Frames,
        Start,
        Memory,
    }

    public static Command Create()
    {
        var only = new Option<Part?>("--only") { Description = "Measure just this." };
        var verbose = new Option<bool>("--verbose") { Description = "Also tell what lies behind the figures." };
        var command = new Command("bench", "Measure frames, start-up and memory in a window of 540x960.") { only, verbose };
        command.SetAction(parsed => parsed.GetValue(only) is { } part
            ? Run(part, new Figures(parsed.GetValue(verbose)))
            : RunAll(parsed.GetValue(verbose)));
        return command;
    }

    private static int Run(Part part, Figures figures)
    {
        Action<Figures> run = part switch
        {
            Part.Frames => FrameBench.Run,
            Part.Start => StartBench.Run,
            _ => MemoryBench.Run,
        };
        run(figures);
        return 0;
    }

    // Each part gets a process of its own, so that none finds the code compiled or the memory taken by another.
    private static int RunAll(bool isVerbose)
    {
        foreach (var part in Enum.GetValues<Part>())
        {
            using var process = Process.Start(
                "dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", $"{part}", "--verbose", $"{isVerbose}"]);
            process.WaitForExit();
            if (process.ExitCode != 0)
                return process.ExitCode;
        }

        return 0;
    }
}
