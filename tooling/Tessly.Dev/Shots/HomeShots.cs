/*
 * Pictures the home screen and what opens from it, in three games whose saves stand for different
 * stages of progress. The steps in each game build on one another, above all among the chests,
 * where claiming one clears the way to the next. Pictures without a name take the top window's
 * type, so a window shown in several states needs names of its own.
 */
namespace Tessly.Dev;

/// <summary>The home screen early and late in the game, its chests, the lives, the settings and the replay list.</summary>
public sealed class HomeShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeEarlyHome(studio);
        TakeChests(studio);
        TakeLateHome(studio);
    }

    private static void TakeEarlyHome(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(2).With(G.THREE_STAR_CUR_COUNT, 3)).Wait(2);
        studio.Take(game, "HomeEarly");
        studio.Take(game, "HomeWide", new Vector2(1600, 900));
        studio.Take(game.Click("Lives").Settle(), "LivesFull").Back().Settle();
        studio.Take(game.Click("Settings").Settle());
    }

    private static void TakeChests(Studio studio)
    {
        var save = Save.AtLevel(10).With(AppConst.LevelChestGeted_Cloud, 0).With(G.THREE_STAR_CUR_COUNT, 13);
        using var game = studio.Start(save).Wait(2);
        // The star count changes behind the open lives window, so the home screen is told to
        // redraw once that window has closed.
        game.Click("Lives").Settle().SetKey(G.THREE_STAR_SUCCESS_COUNT, 3).Back().Settle().Do(Window.Of<NewMainUI>().UpdateUI);
        studio.Take(game.Wait(0.6), "HomeStars").Settle().Wait(2);
        studio.Take(game.Click("LevelChest").Wait(1), "ChestShut");
        // The open chest is caught 1 + 1.3 = 2.3 seconds after the click.
        studio.Take(game.Wait(1.3)).Click("Claim");
        studio.Take(game.Wait(0.9), "HomeCoins").Click("StarChest");
        studio.Take(game.Wait(4), "ChestStar").Back().Settle().Wait(3);
        studio.Take(game.Click("Lives").Settle(), "LivesUnlimited").Back().Settle();
        // Gives the reward directly, with no chest to click, so one window can show many kinds of
        // prize.
        game.Do(() => OpenBoxComUI.Give(new([2, 3, 3, 3, 80, 6, 5, 1], ZuCResGetFrom.boxSpin)));
        studio.Take(game.Wait(5), "ChestOfEverything");
    }

    private static void TakeLateHome(Studio studio)
    {
        var save = Save.AtLevel(104).WithLives(2).WithCoins(1280).With(G.THREE_STAR_CUR_COUNT, 17).WithHouse("1_0", 3, 10);
        using var game = studio.Start(save).Wait(2);
        studio.Take(game).Click("Lives").Settle();
        studio.Take(game).Back().Settle();
        studio.Take(game.Click("Levels").Settle());
    }
}
