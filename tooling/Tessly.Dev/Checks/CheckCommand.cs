using System.CommandLine;

namespace Tessly.Dev;

/// <summary>Checks that everything the game refers to exists, in every edition.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Check the content of every edition.");
        command.SetAction(_ =>
        {
            var platforms = Enum.GetValues<E_GamePlatform>().Where(platform => platform != E_GamePlatform.End);
            var problems = platforms.AsParallel().AsOrdered()
                .SelectMany(platform => Problems(Save.AtLevel(2).On(platform)), (platform, text) => (text, platform))
                .ToList()
                .GroupBy(problem => problem.text, problem => problem.platform)
                .ToList();
            foreach (var problem in problems)
                Console.Error.WriteLine($"{problem.Key} ({string.Join(", ", problem.Distinct())})");
            Console.WriteLine($"Content check: {problems.Count} problems.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>What all checks find in one edition, and every error that the game logs meanwhile.</summary>
    public static List<string> Problems(Save save)
    {
        using var game = Driver.Start(save);
        return [.. Discovery.All<IContentCheck>().SelectMany(check => check.Problems(game)).ToList(), .. game.Log.Errors];
    }
}
