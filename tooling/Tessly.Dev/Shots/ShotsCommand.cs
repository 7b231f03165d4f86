using System.CommandLine;

namespace Tessly.Dev;

/// <summary>A feature's screenshots: each of its windows in a realistic state, named after its type, and its other main states.</summary>
public interface IShotList
{
    void Take(Studio studio);
}

/// <summary>Starts the games of a shot list in the wanted edition, and files their pictures.</summary>
public sealed class Studio(string folder, E_GamePlatform platform, Vector2? windowSize = null)
{
    /// <summary>The shape of a maximised window.</summary>
    public static Vector2 Wide { get; } = new(1600, 900);

    public E_GamePlatform Platform => platform;

    /// <summary>Starts a game on the studio's platform, unless the save asks for another than the default.</summary>
    public Driver Start(Save save) => Driver.Start(save.Platform == Save.New.Platform ? save.On(platform) : save);

    /// <summary>Saves NAME.png; without a name, the top window's type is the name.</summary>
    public Driver Take(Driver game, string? name = null, Vector2? size = null) =>
        game.Shot(Path.Combine(folder, $"{name ?? $"{game.Top}"}.png"), size ?? windowSize);
}

/// <summary>Takes the screenshots of every shot list.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the shot lists whose names hold this text." };
        var wide = new Option<bool>("--wide") { Description = "Show the sides too, as a maximised window does." };
        var platform = CommonOptions.Platform();
        var command = new Command("shots", "Take a screenshot of each window.") { folder, platform, only, wide };
        command.SetAction(parsed =>
        {
            Vector2? size = parsed.GetValue(wide) ? Studio.Wide : null;
            var studio = new Studio(parsed.GetRequiredValue(folder).FullName, parsed.GetValue(platform), size);
            var lists = Discovery.All<IShotList>()
                .Where(list => list.GetType().Name.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToList();
            if (lists.Count == 0)
                throw new DriverException($"No shot list is named like \"{parsed.GetValue(only)}\".");
            return lists.AsParallel().Count(list => !TryTake(list, studio)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryTake(IShotList list, Studio studio)
    {
        try
        {
            list.Take(studio);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{list.GetType().Name}: {failure}");
            return false;
        }
    }
}
