namespace Tessly.Dev;

/// <summary>What a new player met on the way.</summary>
/// <param name="Windows">Every window that was on top at some frame.</param>
/// <param name="Days">The days over which the levels were played.</param>
/// <param name="Losses">Levels lost, or left when nothing could be tapped.</param>
public sealed record JourneyReport(IReadOnlySet<E_UIType> Windows, int PassedLevel, int Days, int Losses);

/// <summary>
/// A new player with no prepared save, who plays by clicks alone: a few levels at a sitting and one sitting a day, taking
/// what is free and turning down what costs a video or money. The watchdog of the soak looks on at every frame.
/// </summary>
public static class Journey
{
    private const int LevelsASitting = 6;
    private const int MostLevelsStarted = 300;

    /// <summary>From the end of one day's sitting to the next day's.</summary>
    private static readonly TimeSpan Night = TimeSpan.FromHours(21);

    /// <summary>Long enough for a life to come back.</summary>
    private static readonly TimeSpan Break = TimeSpan.FromMinutes(45);

    private const int MostTownTaps = 8;

    /// <summary>The buttons that take what a pop-up gives, in the order in which they are tried.</summary>
    private static readonly string[] Takes = ["Claim", "Ok", "OK", "Continue", "Close"];

    public static JourneyReport Play(E_GamePlatform platform, int lastLevel, int seed = 1)
    {
        using var game = Driver.Boot(Save.New.On(platform) with { Seed = seed });
        var watchdog = new Watchdog(game);
        game.UntilMainScene();
        int days = 1, losses = 0, sitting = 0;

        // A new player is put straight into the first level.
        for (int started = 0; ; started++)
        {
            if (!IsLevelOpen())
            {
                // A win is recorded at the end of the last clear, after the level was decided.
                game.GoHome();
                if (Passed() >= lastLevel)
                    break;
                if (started >= MostLevelsStarted)
                    throw game.Failure($"After {started} levels the player is still at level {Passed() + 1}.");
                if (sitting >= LevelsASitting)
                {
                    (sitting, days) = (0, days + 1);
                    game.Restart(Night).GoHome();
                    VisitTown(game);
                }

                while (GameMgr.LoveCount == 0)
                    game.Restart(Break).GoHome();
                game.ClickWhenReady("Start");
            }

            sitting++;
            var result = new Bot(game).Play();
            if (result == BotResult.Won)
                continue;
            losses++;
            if (result == BotResult.Stuck)
                game.Back().Until(E_UIType.PauseUI).ClickWhenReady("PauseUI/Home");
        }

        return new JourneyReport(watchdog.Windows, Passed(), days, losses);

        static int Passed() => DataMgr.Instance.GetPassedMaxLvId();

        // Guides and windows over a level are the bot's to click away.
        bool IsLevelOpen() => game.Windows.Contains(E_UIType.GameUI) && !GameMgr.Instance.IsDecided;
    }

    /// <summary>Builds or upgrades whatever plots the town's buttons offer, claims what that gives, and goes home.</summary>
    private static void VisitTown(Driver game)
    {
        if (!game.CanClick("NewMainUI/Town"))
            return;
        game.EnterTown();
        for (int tap = 0; tap < MostTownTaps; tap++)
        {
            TakeEverything();
            if (!game.CanClick("Backing"))
                break;
            game.Click("Backing").Wait(1);
        }

        TakeEverything();
        game.Back().GoHome();

        void TakeEverything()
        {
            for (int frame = 0; frame < 600 && !(game.Top == E_UIType.GameUI_BuildGame && Tool.IsCanClick()); frame += 30)
            {
                if (Takes.Select(name => $"{game.Top}/{name}").FirstOrDefault(game.CanClick) is { } take)
                    game.Click(take);
                game.Wait(0.5);
            }
        }
    }
}
