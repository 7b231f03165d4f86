/*
 * Tests the script language that drives the game, both inside the test's process through Run and
 * as a command in a process of its own through Drive. Run hands back the printed lines, so a test
 * can act and check in one expression. Each test has its own temporary folder for screenshots,
 * scripts and saves, because xUnit makes a new instance for each, and Dispose deletes it.
 */
using System.Diagnostics;

namespace Tessly.Tests;

public sealed class DriveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tessly-drive-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void EveryStepActsOnTheGame()
    {
        HostSettings host = new() { RedeemCodes = new() { ["A B"] = new(Coin: 7) } };
        using var game = Driver.Start(Save.AtLevel(3).WithLosableLevel().WithHost(host));
        var settings = game.PointOn("Settings");
        string shot = Path.Combine(_folder.FullName, "new folder", "home.png");

        // The step counts Y from the opposite edge to PointOn, hence the subtraction.
        Run(game, $"click {settings.X} {Stage.Size.Y - settings.Y}", "wait 1");
        Assert.Equal(["SettingUI", "NewMainUI"], Run(game, "print windows"));
        Assert.Contains("Start", Run(game, "# Home again.", "", "key back", "wait 1", "print buttons"));
        // The value of a set step is the rest of its line, spaces included, and it must outlive
        // the kill.
        Assert.Equal(["two words"], Run(game, "set Motto two words", "set b5 1200", "kill", "print key Motto"));
        Assert.Contains("1200", Run(game, $"shot {shot}", "print texts"));
        Assert.True(File.Exists(shot));
        // The code is worth 7 coins on top of the 1200 set above. It contains a space, so the type
        // step must take its whole line too.
        Assert.Equal(["1207"], Run(game.Open(E_UIType.EnterCodeUI), "type A B", "click Redeem", "wait 1", "print key b5"));

        var before = game.Clock.GetUtcNow();
        Run(game, "clock -3600");
        Assert.Equal(-3600, (game.Clock.GetUtcNow() - before).TotalSeconds, tolerance: 0.1);

        // Minimising in the middle of a level brings up the pause window, which is printed first
        // because windows are listed from the front.
        Assert.Equal("PauseUI", Run(game, "click Start", "wait 3", "minimise", "restore", "wait 1", "print windows")[0]);
        Assert.Equal(["won", "3"], Run(game, "bot", "wait 5", "print key a0"));
    }

    [Fact]
    public void AMinimisedGameStandsStillWhileTheClockRunsOn()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        var (frames, before) = (Time.FrameCount, game.Clock.GetUtcNow());

        Run(game, "minimise", "wait 2");

        Assert.Equal(frames, Time.FrameCount);
        Assert.Equal(2, (game.Clock.GetUtcNow() - before).TotalSeconds, tolerance: 0.1);
        Assert.Contains("minimised", Assert.Throws<DriverException>(() => Run(game, "click Start")).Message);
    }

    [Fact]
    public void AStepThatFailsNamesItsLineAndItsReason()
    {
        // The open settings window is what covers the Start button in one of the cases below.
        using var game = Driver.Start(Save.AtLevel(3)).Open(E_UIType.SettingUI);
        (string Step, string Reason)[] failures =
        [
            ("dance", "Not a step"),
            ("key 99", "Not a step"),
            ("click Nothing", "There is no"),
            ("click NewMainUI/Start", "is covered"),
            ("click PauseUI/Resume", "is hidden"),
            ("wait soon", "is not a number"),
            ("wait -1", "is negative"),
            ("clock 1e30", ""),
        ];
        foreach (var (step, reason) in failures)
            Assert.Matches($"^Line 2, .*{reason}", Assert.Throws<DriverException>(() => Run(game, "wait 0", step)).Message);

        // An exception thrown inside the game, not by a step, must surface through the step that
        // runs the frames.
        App.Current.Post(() => throw new InvalidOperationException("A bug."));
        Assert.Contains("The game threw: A bug.", Assert.Throws<DriverException>(() => Run(game, "wait 1")).Message);
    }

    [Fact]
    public void TheCommandSavesInItsEditionsFolderAndExitsWithTheOutcome()
    {
        string[] options = ["--platform", "IOS", "--data-dir", _folder.FullName];

        Assert.Equal((0, "77\n", ""), Drive("set b5 77\nprint key b5", options));
        Assert.True(File.Exists(Path.Combine(_folder.FullName, "IOS-Release", SaveFile.FileName)));

        // A new process reads the 77, so it did reach the disk. The third line fails, and the
        // pattern, anchored at both ends, shows that the fourth printed nothing.
        var (code, output, error) = Drive("print key b5\nprint key LocalData\nclick Nothing\nprint windows", options);
        Assert.Equal(1, code);
        Assert.Matches("^77\n{.*}\n$", output);
        Assert.StartsWith("Line 3", error);

        Assert.NotEqual(0, Drive("", "--platform", "End").Code);
    }

    /// <summary>
    /// Blank lines are dropped from the result, so a step that prints an empty value leaves no
    /// trace in it.
    /// </summary>
    private static string[] Run(Driver game, params string[] lines)
    {
        var output = new StringWriter();
        new Script(game, output).Run(lines);
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    private (int Code, string Output, string Error) Drive(string script, params string[] options)
    {
        string file = Path.Combine(_folder.FullName, "script.txt");
        File.WriteAllText(file, script);
        string[] arguments = [typeof(Script).Assembly.Location, "drive", file, .. options];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Standard error is read in the background while standard output is drained; read one
        // after the other, a full error pipe could block the process and this test with it.
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd().ReplaceLineEndings("\n");
        process.WaitForExit();
        return (process.ExitCode, output, error.Result);
    }
}
