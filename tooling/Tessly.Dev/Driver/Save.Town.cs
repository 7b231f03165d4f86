namespace Tessly.Dev;

// What the town starts from. A plot is named by its key, "1_0" to "3_4".
public sealed partial record Save
{
    public Save WithMoney(long money, int exp = 0) =>
        With(G.ORIGIN_RES, 1).With(G.STR_SAVE_KEY, $$"""{"curMoneyCount":"{{money}}","curExp":{{exp}}}""");

    /// <summary>A house in an open area, whose cycle began so many seconds before the start.</summary>
    public Save WithHouse(string plot, int level, long secondsRun = 0)
    {
        int area = PlotKey.Parse(plot).Area;
        long start = Now.ToUnixTimeSeconds() - secondsRun;
        return With(G.FIRST_BUILD, 1)
            .With(G.AREA_ITEM_UNLOCK + area, 1)
            .With(G.AREA_ITEM_FIRST_HOUSE_UNLOCK + area, 1)
            .With(G.HOME_ITEM_LEVEL + plot, level)
            .With(G.HOME_ITEM_MISSION_TIME + plot, start)
            .With(G.HOME_ITEM_ORIGIN_TIME + plot, start);
    }
}
