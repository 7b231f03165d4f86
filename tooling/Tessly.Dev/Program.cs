/*
 * Gathers the commands under one root, runs the one that the arguments name and turns expected
 * failures into a short message and exit code 1.
 */
using System.CommandLine;
using Tessly.Dev;

var root = new RootCommand("Tessly's development tools.")
{
    DriveCommand.Create(),
    ShotsCommand.Create(),
    CheckCommand.Create(),
    SoakCommand.Create(),
    LevelCommands.Measure(),
    LevelCommands.Make(),
    BenchCommand.Create(),
    TownCommand.Create(),
};

try
{
    // The library's own handler is off so that exceptions reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is DriverException or FatalException)
{
    Console.Error.WriteLine(failure.Message);
    if (failure.InnerException is { } cause)
        Console.Error.WriteLine(cause);
    return 1;
}
