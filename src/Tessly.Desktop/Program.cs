/*
 * Reads the edition, data folder and first scene from the command line, plays the game, and turns
 * an exception that ends it into a log entry, a line on standard error, a message box and exit
 * code 1.
 */
using System.CommandLine;

namespace Tessly.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new Command("play", "Tessly, a triple-tile puzzle game.") { new System.CommandLine.Help.HelpOption() };
        var options = new LaunchOptions(command);
        command.SetAction(line =>
            Play(options.Edition(line), options.DataFolder(line) ?? options.UserDataFolder(line), options.FirstScene(line)));
        return command.Parse(args).Invoke();
    }

    private static int Play(Edition edition, string dataFolder, string firstScene)
    {
        // Declared outside the try block so that the catch block can still write to it. The game
        // is declared inside, so its window is already disposed of when the message box opens.
        using var log = new LogFile(dataFolder);
        try
        {
            using var game = new DesktopGame(new AppSetup { DataFolder = dataFolder, Log = log }, edition, firstScene);
            game.Run();
            return 0;
        }
        catch (Exception exception)
        {
            // A fatal exception explains itself; anything else is a bug, whose trace belongs in the log.
            bool isBug = exception is not FatalException;
            string message = (isBug ? $"Something went wrong: {exception.Message}" : exception.Message).ReplaceLineEndings(" ");
            log.Write(LogLevel.Error, message, isBug ? exception : exception.InnerException);
            Console.Error.WriteLine($"{GameWindow.Title}: {message}");
            ErrorBox.Show(message);
            return 1;
        }
    }
}
