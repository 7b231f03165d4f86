/*
 * Holds the level packs to their promises: each level can be won with three stars, in time, about
 * as often as its place asks, and can be made again from scratch. Many checks play a fast model in
 * place of the real game, so others compare the two, deal by deal and ray by ray. Levels are
 * numbered from 1 while lists start at 0, so the seed of level n is at n - 1. Games run in
 * parallel, and each worker starts and disposes its own.
 */
namespace Tessly.Tests;

public sealed class PackTests
{
    /// <summary>
    /// Cases carry the name of a pack, which shows in the test's title; Named finds the pack again.
    /// </summary>
    public static TheoryData<string> Packs => [.. Pack.All.Select(pack => pack.Name)];

    /// <summary>After a change to the rules, the deal or the bot, "./dev make-levels" grades the packs anew.</summary>
    [Theory]
    [MemberData(nameof(Packs))]
    public void EveryLevelIsWonWithThreeStarsFromItsRecordedSeed(string name)
    {
        var pack = Named(name);
        var seeds = pack.WinningSeeds;

        var failures = seeds.Index().InParallel(Environment.ProcessorCount, entry => Failure(pack, entry.Index + 1, entry.Item));

        // Failure returns null for a level that passes, and OfType drops those.
        Assert.Empty(failures.OfType<string>().ToList());
        // A level without a seed would not have been played above, so the counts must agree.
        Assert.Equal(Shipped(pack).Count, seeds.Count);
    }

    /// <summary>The countdown is set for ranges of levels, so the level of a range with the most tiles has the least time a tap.</summary>
    [Theory]
    [MemberData(nameof(Packs))]
    public void APlayerWhoTakesThreeSecondsATapStillFinishesTheLongestLevelOfEachCountdown(string name)
    {
        var pack = Named(name);
        var seeds = pack.WinningSeeds;
        List<int> longest;
        // The level data is reached through a running game. The list is filled at once, before
        // that game is disposed, and holds plain numbers that stay valid after it.
        using (Driver.Start(RealLevel.PlayerAt(2, pack.Platform)))
        {
            longest =
            [
                .. DataMgr.Instance.LevelsModel.Levels.Index()
                    .GroupBy(entry => ThreeStarDataConfig.Instance.RowOf(entry.Index + 1).id)
                    .Select(range => range.MaxBy(entry => entry.Item.TileCount).Index + 1),
            ];
        }

        var results = longest.InParallel(Environment.ProcessorCount, number =>
        {
            using var level = new RealLevel(number, RealLevel.PlayerAt(number, pack.Platform));
            return (number, new Bot(level.Deal(seeds[number - 1])) { SecondsPerTap = PackRules.SlowTap }.Play());
        });

        Assert.All(results, result => Assert.Equal((result.number, BotResult.Won), result));
    }

    /// <summary>
    /// The bot's figures over the standard seeds, from the model, which ends each deal as the game does. The tutorial is
    /// dealt alike every time, and won above.
    /// </summary>
    [Theory]
    [MemberData(nameof(Packs))]
    public void TheBotWinsEachLevelAsOftenAsItsPlaceInTheGameAsks(string name)
    {
        // Index comes before Skip, so the numbers stay true: the first level tallied has index 1
        // and number 2.
        var tallies = Shipped(Named(name)).Index().Skip(1).InParallel(Environment.ProcessorCount, entry => (Number: entry.Index + 1,
            Tally: new Tally([.. Enumerable.Range(1, Tally.StandardSeeds).Select(seed => ModelGame.Play(new ModelBoard(entry.Item), seed))])))
            .ToList();
        // A pack that ends before level 201 has no late levels; the 0.5 then stands in and passes
        // the range below.
        var late = tallies.Where(level => level.Number is >= 201 and <= 300).Select(level => level.Tally.WinRate).DefaultIfEmpty(0.5);

        // One stuck deal a level is tolerated, a second is not.
        var misses = tallies.Where(level => level.Tally.WinRate < LowestWinRate(level.Number) || level.Tally.Count(BotResult.Stuck) > 1)
            .Select(level => $"Level {level.Number}: won {level.Tally.WinRate}, stuck {level.Tally.Count(BotResult.Stuck)} times");

        Assert.Empty(misses);
        Assert.InRange(late.Average(), 0.45, 0.7);

        // Level 4 has to be won every time, level 20 in 80 of 100 deals and level 21 in 30.
        static double LowestWinRate(int number) => number <= 4 ? 1 : number <= 20 ? 0.8 : 0.3;
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void TheMakerReproducesTheShippedLevels(string name)
    {
        const int Count = 36;
        var pack = Named(name);

        // Compared as JSON, so a difference in any written value counts. Two threads make the
        // levels, so their timing must not influence the result.
        Assert.Equal(Shipped(pack).Take(Count).Select(Json.Write), pack.Make(Count, threads: 2).Select(made => Json.Write(made.Level)));
    }

    [Fact]
    public void TheModelThatGradesTheLevelsEndsEachDealAsTheGameDoes()
    {
        var level = Sketch.EveryObstacle().WithPatterns(10);
        var board = new ModelBoard(level);
        using var real = new RealLevel(40, RealLevel.PlayerAt(40).WithLevel(level));
        var seeds = Enumerable.Range(1, 30).ToList();

        var results = seeds.ConvertAll(real.Play);

        Assert.Equal(results, seeds.ConvertAll(seed => ModelGame.Play(board, seed)));
        // Agreement would prove little if all deals ended alike, so the 30 seeds have to include
        // at least one win and one loss.
        Assert.Superset(new HashSet<BotResult> { BotResult.Won, BotResult.Lost }, results.ToHashSet());
    }

    /// <summary>The board is regular, so many rays graze the edge of a tile; the model must tell those as the game does.</summary>
    [Theory]
    [MemberData(nameof(Packs))]
    public void TheModelSeesTheFacesThatTheGamesRaysReach(string name)
    {
        var pack = Named(name);
        // A sample of one level in ten: 5, 15, 25 and so on.
        var numbers = Enumerable.Range(1, Shipped(pack).Count).Where(number => number % 10 == 5);

        var disagreements = numbers.InParallel(Environment.ProcessorCount, number =>
        {
            using var level = new RealLevel(number, RealLevel.PlayerAt(number, pack.Platform));
            level.Deal(seed: 2);
            var board = new ModelBoard(level.Game.Puzzle.CurLevelModel);
            return level.Game.Puzzle.CurLevelAllBlocks.SelectMany(tile => Eyes.Points
                .Where(share => Eyes.Reaches(tile, share) != (board.Screens(Array.IndexOf(board.Cells, tile.Cell), share).Length == 0))
                .Select(share => $"Level {number}: {tile.Cell} at {share}")).ToList();
        }).SelectMany(found => found).ToList();

        Assert.Empty(disagreements);
    }

    /// <summary>
    /// Each case puts its boards after a sound first level, so they become level 2 and up, and
    /// exactly one problem may be reported. The last case has no further board: nine tiles at 1.5 s
    /// take 13.5 s, which leaves about half of 28 s but over three quarters of 60 s.
    /// </summary>
    [Theory]
    [InlineData("Level 2: the piece at (2, 0) of layer 0 has a rope without a partner.", 60, "? ? ?-")]
    [InlineData("Level 2: it has Stopwatch before level 9.", 60, "? ? ?t3")]
    [InlineData("Level 3: it must introduce FaceDown, and that alone.", 60, "? ? ?", "? / ? / ?")]
    [InlineData("Level 2: its tiles would be too small to click.", 60, "? ? . . . . . . . . . . ?")]
    [InlineData("Level 2: it has the board of level 1.", 60, "? ? ? / ? ? ? / ? ? ?")]
    [InlineData("Level 1: at 1.5 s a tap it earns less than three stars.", 28)]
    public void ThePackRulesNameWhatIsWrong(string problem, float seconds, params string[] boards)
    {
        List<LevelModel> levels = [Sketch.Level("? ? ? / ? ? ? / ? ? ?").WithPatterns(3), .. boards.Select(board => Sketch.Level(board))];

        Assert.Equal([problem], PackRules.Problems(levels, _ => new StarCountdown(seconds, [0.2f, 0.4f, 0.6f])));
    }

    [Fact]
    public void EachFigureIsDrawnWholeUnderANameOfItsOwn()
    {
        var names = Figure.Drawn.Select(figure => figure.Name).ToList();

        Assert.DoesNotContain(names, name => name.Contains('#') || name.Trim() != name);
        // Distinct keeps the first of each name, so the lists are equal only when no name occurs
        // twice.
        Assert.Equal(names.Distinct(), names);
    }

    [Fact]
    public void ChainsStartOnTop()
    {
        Assert.DoesNotContain(PackRules.DesignFlaws(Sketch.Level("? ? ? / ? ? ?", "?c1 ? ?"), 30), flaw => flaw.Contains("chain"));
        // The same chained tile, now in the lower layer with a tile right above it.
        Assert.Contains("a chained tile starts under another", PackRules.DesignFlaws(Sketch.Level("?c1 ? ? / ? ? ?", "? ? ?"), 30));
    }

    private static Pack Named(string name) => Pack.All.Single(pack => pack.Name == name);

    /// <summary>
    /// Starts a game on the pack's platform just to read its levels; the list is used after that
    /// game is gone.
    /// </summary>
    private static List<LevelModel> Shipped(Pack pack)
    {
        using var game = Driver.Start(RealLevel.PlayerAt(2, pack.Platform));
        return DataMgr.Instance.LevelsModel.Levels;
    }

    /// <summary>
    /// Plays one level from its seed and describes what went wrong, or returns null for a win with
    /// three stars. The stars are read only once the success window is up.
    /// </summary>
    private static string? Failure(Pack pack, int number, int seed)
    {
        using var level = new RealLevel(number, RealLevel.PlayerAt(number, pack.Platform));
        if (level.Play(seed) is var result and not BotResult.Won)
            return $"Level {number}: {result}";
        var game = level.Game;
        game.Until(() => game.Windows.Contains(E_UIType.SuccessUI));
        return game.KeyValue("ThreeStarSuccessCount") is var stars and not "3" ? $"Level {number}: {stars} stars" : null;
    }
}
