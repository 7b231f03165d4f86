/*
 * Declares the shared options, adds them to a command, and turns that command's ParseResult into
 * an edition, a data folder and a first scene. Construct it before the command line is parsed; the
 * reading methods need a result from the same command, because they look values up by the option
 * objects held here. Platform and model together name the folder, which keeps the saves of
 * different editions apart.
 */
using System.CommandLine;

namespace Tessly.Host;

/// <summary>The command-line options of every program that starts a game.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// The first value listed is the default, so reordering the list changes which edition starts
    /// without the option.
    /// </summary>
    private readonly Option<E_GamePlatform> _platform = Choice(
        "--platform", "The edition to play", E_GamePlatform.GP, E_GamePlatform.IOS, E_GamePlatform.IOS_CN, E_GamePlatform.Korvu);

    private readonly Option<E_GameModel> _model = Choice(
        "--model", "The build model", E_GameModel.Release, E_GameModel.Debug, E_GameModel.KorvuTest);

    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir")
    {
        Description = "Where the saves and logs go, in a folder for each platform and model",
        HelpName = "DIR",
    };

    private readonly Option<bool> _editor = new("--editor") { Description = "Open the level editor" };
    private readonly Option<bool> _startPage = new("--start-page") { Description = "Open the developers' start page" };

    /// <summary>Adds the options to <paramref name="command"/>.</summary>
    public LaunchOptions(Command command)
    {
        foreach (var option in (Option[])[_platform, _model, _dataFolder, _editor, _startPage])
            command.Options.Add(option);
        // An implicit result comes from a default and not from the user, so only options that were
        // typed count. Their values are not looked at: "--editor false --start-page" is refused
        // too.
        command.Validators.Add(result =>
        {
            if (result.GetResult(_editor) is { Implicit: false } && result.GetResult(_startPage) is { Implicit: false })
                result.AddError($"{_editor.Name} and {_startPage.Name} cannot be used together.");
        });
    }

    public Edition Edition(ParseResult line) => new(line.GetValue(_platform), line.GetValue(_model));

    /// <summary>The edition's own folder inside the one that was asked for; null when none was.</summary>
    public string? DataFolder(ParseResult line) =>
        line.GetValue(_dataFolder) is { } folder ? Path.Combine(folder.FullName, FolderName(line)) : null;

    /// <summary>The edition's own folder among the user's data.</summary>
    public string UserDataFolder(ParseResult line) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tessly",
        FolderName(line));

    /// <summary>
    /// The validator reports an error when both flags are typed, so the order of the tests matters
    /// only if a caller goes on despite it.
    /// </summary>
    public string FirstScene(ParseResult line) =>
        line.GetValue(_editor) ? GameScenes.Editor : line.GetValue(_startPage) ? GameScenes.StartPage : GameScenes.Logo;

    /// <summary>
    /// With the defaults this gives "GP-Release". It is part of the path to the saves: change the
    /// format or rename an enum member, and existing saves are no longer found.
    /// </summary>
    private string FolderName(ParseResult line) => $"{line.GetValue(_platform)}-{line.GetValue(_model)}";

    /// <summary>An option that takes one of some names; the first is its default.</summary>
    private static Option<T> Choice<T>(string name, string description, params T[] choices)
        where T : struct, Enum
    {
        // The same names feed the help text and the check, so the two cannot drift apart. For the
        // platform the help shows GP|IOS|IOS_CN|Korvu.
        string[] names = [.. choices.Select(choice => choice.ToString())];
        var option = new Option<T>(name)
        {
            Description = description,
            HelpName = string.Join('|', names),
            DefaultValueFactory = _ => choices[0],
        };
        // Without this limit the parser would take any member of the enum, including those that
        // are not among the choices.
        return option.AcceptOnlyFromAmong(names);
    }
}
