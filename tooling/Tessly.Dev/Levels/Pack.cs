using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessly.Dev;

/// <summary>A shipped level pack, and the seed that it is made from.</summary>
public sealed record Pack(string Name, E_GamePlatform Platform, int LevelCount, int Seed)
{
    private const int MostAttempts = 30;

    private static readonly JsonSerializerOptions Compact =
        new() { IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault };

    public static IReadOnlyList<Pack> All { get; } =
    [
        new(LevelPackFolder.DefaultPack, E_GamePlatform.GP, LevelCount: 300, Seed: 1),
        new(LevelPackFolder.DomesticPack, E_GamePlatform.Korvu, LevelCount: 150, Seed: 2),
    ];

    /// <summary>For each level from the first, a seed whose deal the bot wins, as the pack's index records it.</summary>
    public IReadOnlyList<int> WinningSeeds =>
    [
        .. EmbeddedText.Read($"{Name}.csv").TrimEnd().Split('\n').Skip(1)
            .Select(line => int.Parse(line.Split(',')[^1], CultureInfo.InvariantCulture)),
    ];

    /// <summary>Makes the first levels. Each is the same however many are made, and on however many threads.</summary>
    public List<MadeLevel> Make(int count, int threads)
    {
        var random = new Random(Seed);
        var architect = new Architect(random);
        var plans = Enumerable.Range(2, count - 1).Select(number => new Brief(number))
            .Select(brief => (Brief: brief, Pile: architect.Next(brief), Seed: random.Next())).ToList();
        var tutorial = new MadeLevel(Sketch.Level("? ? ? / ? ? ? / ? ? ?").WithPatterns(3), "Tutorial", WinningSeed: 1);
        return
        [
            tutorial,
            .. plans.InParallel(threads, plan => Finish(plan.Pile, plan.Brief, new Random(plan.Seed))),
        ];
    }

    /// <summary>Rewrites the pack and its index in a checkout.</summary>
    public void Write(string root, List<MadeLevel> levels)
    {
        var records = levels.Select(made => JsonSerializer.Serialize(made.Level, Compact));
        File.WriteAllText(Path.Combine(root, $"content/Config/{Name}.json"), $"{{\"Levels\":[\n{string.Join(",\n", records)}\n]}}\n");

        var lines = levels.Select((made, index) =>
            $"{index + 1},{made.Figure},{string.Join(' ', PackRules.TwistsOf(made.Level))},{made.WinningSeed}\n");
        File.WriteAllText(
            Path.Combine(root, $"tooling/Tessly.Dev/Levels/Indexes/{Name}.csv"),
            string.Concat(lines.Prepend("level,figure,twists,winning_seed\n")));
    }

    private static MadeLevel Finish(Pile pile, Brief brief, Random random)
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            var level = Decorator.Decorate(pile, brief, random).WithPatterns(Patterns.Triple);
            if (LevelRules.Flaws(level, brief.Number).Count == 0 && !PackRules.DesignFlaws(level, brief.Number).Any()
                && Grader.Grade(level, brief) is { } seed)
                return new MadeLevel(level, pile.Figure.Name, seed);
        }

        throw new DriverException($"No fair level {brief.Number} can be made of the figure \"{pile.Figure.Name}\".");
    }
}

/// <summary>A finished level, the name of its figure, and a seed whose deal the bot wins.</summary>
public sealed record MadeLevel(LevelModel Level, string Figure, int WinningSeed);
