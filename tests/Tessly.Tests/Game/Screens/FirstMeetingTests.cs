/*
 * Plays a new save from level 1 through level 20 and records at which level each window is first
 * and last seen. A handler on FrameRan does the recording while the loop plays, wins and goes
 * home. The two share the playing counter, so its increment decides which level a sighting is
 * booked under. PlayAround adds the detours that some windows need before they show.
 */
namespace Tessly.Tests;

public sealed class FirstMeetingTests
{
    /// <summary>The level in play when each window first shows, as the shipped tables and levels bring them in.</summary>
    private static readonly (string Window, int Level)[] Expected =
    [
        ("Unlock 7", 7), ("GetPropByAdUI", 9), ("Booster", 10), ("Unlock 10", 10), ("SkinChangeUI", 11),
        ("GetPropByBirdUI", 12), ("Streak", 16), ("VictoriesUI", 16), ("GameVictoriesUI", 18), ("VictoriesBackUI", 18),
        ("VictoriesReviveUI", 19), ("HammerUseUI", 19), ("Unlock 20", 20),
    ];

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void ANewPlayerMeetsEachWindowOfALevelWhereTheGameBringsItIn(E_GamePlatform platform)
    {
        using var game = Driver.Start(Save.New.On(platform).WithHost(new() { Interstitials = false }));
        int playing = 1;
        Dictionary<string, (int First, int Last)> met = [];
        // Looking on each frame also catches windows that close again before the loop's next step.
        game.FrameRan += () =>
        {
            foreach (var window in game.Windows)
                Meet(window == E_UIType.UnLockTipsUI ? $"Unlock {UnlockLevelOf(game.TextOf("UnLockTipsUI/Name"))}" : $"{window}", playing);
            if (game.Top == E_UIType.GameUI && game.IsShown("InitialPropUI/Offer"))
                Meet("Booster", playing);
            // The home screen is up before playing is raised, so the level comes from the saved
            // data instead.
            if (game.IsShown("NewMainUI/Streak"))
                Meet("Streak", DataMgr.Instance.GetCurLevelId());
        };

        // Level 1 is entered without a click on Start. StartNext runs before the condition is
        // tested, so level 21 is started too, but not played.
        for (; playing <= 20; game.StartNext())
        {
            game.UntilPlaying();
            PlayAround(game, playing);
            game.WinLevel().GoHome();
            // The counter goes up before the click, so VictoriesUI is booked under 16.
            if (++playing == 16)
                game.Click("Streak").Until(E_UIType.VictoriesUI).Back().Settle();
        }

        // A window that never showed yields level 0, so the comparison names it instead of
        // throwing.
        Assert.Equal(Expected, Expected.Select(pair => (pair.Window, met.GetValueOrDefault(pair.Window).First)));
        Assert.Equal((10, 15), met["Booster"]);

        // Keeps the first level of an earlier sighting and overwrites the last.
        void Meet(string window, int level) => met[window] = (met.TryGetValue(window, out var seen) ? seen.First : level, level);
    }

    /// <summary>The level of the unlock that has this name in the edition's showcase.</summary>
    private static int? UnlockLevelOf(string name) => DataMgr.Instance.GetUnlockShowConfig().UnlockShow
        .FirstOrDefault(row => UnlockLook.Of(row).Name == name)?.Level;

    /// <summary>What a player does in a level besides winning it, once the game has shown the way.</summary>
    private static void PlayAround(Driver game, int level)
    {
        switch (level)
        {
            case 9:
                // Hints are clicked until another window covers the game; six is only a bound
                // against looping on.
                for (int hint = 0; hint < 6 && game.Top == E_UIType.GameUI; hint++)
                    game.Click("Hint").Wait(1.5);
                game.Until(E_UIType.GetPropByAdUI).Back().Settle();
                break;
            case 11:
                game.Click("Skin").Until(E_UIType.SkinChangeUI);
                Assert.True(game.IsShown("Skin1/Moive"));
                game.Click("OK").Settle();
                break;
            case 18:
                game.OpenPause().Click("Home").Until(E_UIType.VictoriesBackUI).Click("Resume").Settle();
                break;
            case 19:
                game.Wait(3).UntilPlaying().Click("Props/Hammer").Until(E_UIType.HammerUseUI).Back().Settle();
                // The revive puts the lost level back into play, so the caller can still win it.
                game.LoseLevel().ClickWhenReady("Retry").Until(E_UIType.VictoriesReviveUI).Click("Revive").WatchVideo().Settle();
                break;
        }
    }
}
