/*
 * Visits the town in games that differ only in their saves: a newcomer, all areas open but empty,
 * all plots built, and a player who returns after a while. TakeAreas serves the two middle cases
 * and scrolls through the areas in one visit. The first visit must use a save without the unlock
 * keys, or area 2 would not be locked.
 */
namespace Tessly.Dev;

/// <summary>Each area locked, empty and full, and every window of the town.</summary>
public sealed class TownShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeFirstVisit(studio);
        TakeAreas(studio, "Empty", TownPlay.Newcomer.With(G.AREA_ITEM_UNLOCK + 2, 1).With(G.AREA_ITEM_UNLOCK + 3, 1), seconds: 1);
        // Each plot adds its house to the save made so far. The last number varies with the slot,
        // 0 for slot 0 and 750 for slot 3, so the houses are not all alike.
        var full = TownPlay.Plots.Aggregate(TownPlay.Newcomer, (save, plot) => save.WithHouse($"{plot}", 5, plot.Slot * 250));
        TakeAreas(studio, "Full", full.WithMoney(48_200_000_000, exp: 6), seconds: 85);
        TakeReturn(studio);
    }

    private static void TakeFirstVisit(Studio studio)
    {
        using var game = studio.Start(TownPlay.Newcomer).EnterTown();
        studio.Take(game.Click("Plot1_1/Buy").Settle()).Back().Settle();
        studio.Take(game.Click("Plot1_0/Buy").Wait(1)).Back();
        studio.Take(game.ScrollToArea(2), "TownLocked");
    }

    private static void TakeAreas(Studio studio, string state, Save save, float seconds)
    {
        // The wait comes once, before the first area, so the three pictures are of one visit.
        using var game = studio.Start(save).EnterTown().Wait(seconds);
        foreach (int area in Enumerable.Range(1, 3))
            studio.Take(game.ScrollToArea(area), $"Town{area}{state}");
    }

    private static void TakeReturn(Studio studio)
    {
        // The saved time lies 900 seconds, a quarter of an hour, before the save's present, so
        // entering the town counts as a return.
        var save = TownPlay.Newcomer.WithMoney(900, exp: 9)
            .WithHouse("1_0", 3, 900).WithHouse("1_1", 3, 900).WithHouse("1_2", 2, 900).WithHouse("1_3", 1, 100)
            .With(G.OUTLINE_TIME, Save.New.Now.ToUnixTimeSeconds() - 900);
        using var game = studio.Start(save).EnterTown();
        studio.Take(game.Wait(1.5)).Back();
        studio.Take(game.Wait(0.7), "TownIncomeToast").Back().Settle();
        studio.Take(game.Click("Plot1_0/Buy").Wait(1.8)).Back().Settle();
        studio.Take(game.Click("Plot1_1/Collect").Until(E_UIType.OpenBoxComUI_BuildGame).Wait(3)).Back().Settle();
        game.Do(GameManager.instance.AddDoubleRewardTime).Do(GameManager.AnnounceRate).Wait(12);
        studio.Take(game.Click("Money").Click("Plot1_3/Running"));
        studio.Take(game.Click("Boost").Settle());
    }
}
