/*
 * Checks the start page, where the town's level and money are typed in before the game starts. The
 * tests fill the fields, press Enter and compare the Zu_LocalData singleton with the input, or see
 * that a bad field keeps the page open.
 */
namespace Tessly.Tests;

public sealed class StartPageTests
{
    private static Zu_LocalData Town => Zu_LocalData.GetInstance();

    private static Driver Start() => Driver.Start(Save.AtLevel(12) with { FirstScene = GameScenes.StartPage });

    [Fact]
    public void The_town_s_level_and_money_are_saved_and_the_game_starts()
    {
        using var page = Start().Steps("TownLevel=7, TownMoney=0.5, AddMoney, Enter").UntilMainScene();
        Assert.Equal((7, "50"), (Town.curLevel, Town.curMoneyCount));

        // The page comes up again after the kill, so the fields must be filled from what was
        // stored.
        page.Kill();
        Assert.Equal(("7", "50"), (page.FieldText("TownLevel"), page.FieldText("TownMoney")));
    }

    /// <summary>
    /// Where the level is a valid 2 it must still stay at 1, so one bad field blocks both values.
    /// </summary>
    [Theory]
    [InlineData("TownLevel=x, TownMoney=5")]
    [InlineData("TownLevel=2, TownMoney=1e9")]
    [InlineData("TownLevel=2, TownMoney=-5")]
    [InlineData("TownLevel=2, TownMoney=")]
    public void A_field_that_holds_no_number_is_refused_and_nothing_is_stored(string steps)
    {
        using var page = Start().Steps(steps).Click("Enter").Frames();

        Assert.NotEqual("", page.TextOf("Complaint"));
        Assert.Equal((GameScenes.StartPage, 1, "0"), (Scenes.LoadedName, Town.curLevel, Town.curMoneyCount));
    }
}
