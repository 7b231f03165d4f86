namespace Tessly.Dev;

/// <summary>Saves and steps for playing the town. A plot is named by its key, "1_0" to "3_4".</summary>
public static class TownPlay
{
    private const int LevelWithTown = 9;

    public static IReadOnlyList<PlotKey> Plots { get; } =
        [.. from area in Enumerable.Range(1, 3) from slot in Enumerable.Range(0, 5) select new PlotKey(area, slot)];

    /// <summary>A player who can visit the town, and never has.</summary>
    public static Save Newcomer => Save.AtLevel(LevelWithTown);

    extension(Save save)
    {
        public Save WithMoney(long money, int exp = 0) =>
            save.With(G.ORIGIN_RES, 1).With(G.STR_SAVE_KEY, $$"""{"curMoneyCount":"{{money}}","curExp":{{exp}}}""");

        /// <summary>A house in an open area, whose cycle began so many seconds before the start.</summary>
        public Save WithHouse(string plot, int level, long secondsRun = 0)
        {
            int area = PlotKey.Parse(plot).Area;
            long start = save.Now.ToUnixTimeSeconds() - secondsRun;
            return save.With(G.FIRST_BUILD, 1)
                .With(G.AREA_ITEM_UNLOCK + area, 1)
                .With(G.AREA_ITEM_FIRST_HOUSE_UNLOCK + area, 1)
                .With(G.HOME_ITEM_LEVEL + plot, level)
                .With(G.HOME_ITEM_MISSION_TIME + plot, start)
                .With(G.HOME_ITEM_ORIGIN_TIME + plot, start);
        }
    }

    extension(Driver game)
    {
        /// <summary>Goes to the town and waits until it takes input, or has opened the offline income.</summary>
        public Driver EnterTown() =>
            game.ClickWhenReady("NewMainUI/Town").Until(() => E_UIType.GameUI_BuildGame.IsInStack).Wait(0.6).Settle();

        /// <summary>The area that fills the screen.</summary>
        public int TownArea => 3 - (int)(game.Find("Strip").AnchoredPosition.Y / Stage.Portrait.Y);

        /// <summary>Turns the wheel until an area is in view.</summary>
        public Driver ScrollToArea(int area)
        {
            for (int turns = Math.Abs(area - game.TownArea); turns > 0; turns--)
            {
                game.Wheel(Math.Sign(area - game.TownArea)).Wait(1.1);
            }

            return game;
        }
    }
}
