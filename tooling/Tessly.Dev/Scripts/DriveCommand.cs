/*
 * Declares the script argument and the launch options, and leaves the work to an action that runs
 * after parsing. The action builds a save from the options, starts the game with it and feeds it
 * the script's lines.
 */
using System.CommandLine;

namespace Tessly.Dev;

/// <summary>Runs a script against the game without a display, and then ends the game as closing its window would.</summary>
public static class DriveCommand
{
    public static Command Create()
    {
        var script = new Argument<FileInfo>("FILE") { Description = $"The script, a step a line: {Script.Usage}" }
            .AcceptExistingOnly();
        var seed = CommonOptions.Seed();
        var command = new Command("drive", "Play a script against the game, without a display.") { script, seed };
        var launch = new LaunchOptions(command);
        command.SetAction(parsed =>
        {
            var edition = launch.Edition(parsed);
            using var game = Driver.Start(Save.New.On(edition.Platform).In(edition.Model) with
            {
                Seed = parsed.GetValue(seed),
                DataFolder = launch.DataFolder(parsed),
                FirstScene = launch.FirstScene(parsed),
            });
            new Script(game, Console.Out).Run(File.ReadLines(parsed.GetRequiredValue(script).FullName));
            // Reached only if the script ran through; when a step throws, the game is just
            // disposed of.
            game.Do(game.Session.Quit);
        });
        return command;
    }
}
