/*
 * Checks the texts, sprites and numbers that the static calls of G give for whichever game was
 * built last. xUnit makes a new GTests for each test, so _rig starts with a fresh game; a test
 * that needs another edition or table builds a further DataRig, which becomes the current game.
 * State therefore has to be stored after the rig it is meant for is built. Results are read from
 * return values, DeviceStore and the rig's logs and trail.
 */
namespace Tessly.Tests;

public sealed class GTests
{
    private readonly DataRig _rig = new();

    /// <summary>
    /// The unit is chosen before rounding, so 999999 becomes 1000.00K and does not move up to
    /// 1.00M. The coarse form rounds to whole units: 1499 gives 1K, 1500 gives 2K.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1499, "1.50K", "1K")]
    [InlineData(1500, "1.50K", "2K")]
    [InlineData(999999, "1000.00K", "1000K")]
    [InlineData(1_000_000_000, "1.00B", "1B")]
    public void CoinsAreRounded(int coins, string fine, string coarse) =>
        Assert.Equal((fine, coarse), (G.FormatCoins(coins), G.FormatCoins_New(coins)));

    [Theory]
    [InlineData("", "", "")]
    [InlineData("12.5", "12", "12")]
    [InlineData("5400.0", "5.4K", "5400")]
    [InlineData("1999999", "1.9M", "1.9M")]
    [InlineData("123400000000000", "123400.0B", "123400.0B")]
    public void MoneyIsRoundedDown(string money, string text, string offlineText) =>
        Assert.Equal((text, offlineText), (G.FormatCoins(money), G.FormatCoins_OutLineUI(money)));

    /// <summary>
    /// Covers 1.0K to 999.9K in steps of 100 coins. Rounding down through binary fractions could
    /// turn an exact 1.1K into 1.0K, which this would catch.
    /// </summary>
    [Fact]
    public void AnExactTenthIsNeverShownAsLess() => Assert.All(
        Enumerable.Range(10, 9990),
        tenths => Assert.Equal($"{tenths / 10}.{tenths % 10}K", G.FormatCoins($"{tenths * 100}")));

    /// <summary>
    /// Negative time counts as zero and 59.9 seconds is cut to 59. For 363725 seconds, 101 hours
    /// leave 125 seconds, so 101:02:05; the day form splits the 101 hours into 4d 5h and drops the
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "", "")]
    [InlineData(59.9, "00:00:59", "00:59", " 59S", "")]
    [InlineData(3599, "00:59:59", "59:59", "59M 59S", "59m")]
    [InlineData(7200, "02:00:00", "02:00:00", "02H", "2h ")]
    [InlineData(363725, "101:02:05", "101:02:05", "101H02M 05S", "4d 5h 2m")]
    public void TimesAreCutToWholeParts(float seconds, string countdown, string clock, string words, string days) => Assert.Equal(
        (countdown, clock, words, days),
        (G.CountdownTimeStr(seconds), G.DurationStrNew(seconds), G.DurationStr(seconds), G.DurationStrAid(seconds)));

    [Fact]
    public void TheChineseEditionsShareUnitsButNotTheCurrency()
    {
        _ = new DataRig(E_GamePlatform.IOS_CN);
        Assert.Equal(("1天1小时1分钟", "$ 2"), (G.DurationStrAid(90061), G.PriceText("2")));
        _ = new DataRig(E_GamePlatform.Korvu);
        Assert.Equal(("1天", "￥ 2"), (G.DurationStrAid(86400), G.PriceText("2")));
    }

    [Fact]
    public void DigitsAreShownInReadingOrderFromTheGivenChild()
    {
        var holder = Ui.Group("Digits", Enumerable.Range(0, 5).Select(_ => Ui.Image(null)));
        // Child 0 lies before firstIndex and stays as it was, active and without a sprite. The
        // digits 3, 0, 5 go to children 1 to 3, and the unused child 4 is hidden.
        G.UpdateLevel(305, holder, NumSpriteColorType.Blue, firstIndex: 1);
        Assert.Equal(
            [null, "Number/Blue3", "Number/Blue0", "Number/Blue5"],
            holder.Children.Where(child => child.Active).Select(child => child.Get<Image>()!.Sprite?.Path));
    }

    [Fact]
    public void MoneyIsComparedByValue()
    {
        G.AddMoney("10");
        G.AddMoney("5400.0");
        G.MinusMoney("4910");
        Assert.Equal("500.0", Zu_LocalData.GetInstance().curMoneyCount);
        // The balance is 10 + 5400.0 - 4910 = 500.0. Compared as text, "1000" would sort below
        // "500.0" and wrongly count as affordable.
        Assert.Equal([true, true, false, false], ((string[])["0", "500", "501", "1000"]).Select(G.IsEnoughMoney));
    }

    [Fact]
    public void TheReminderWaitsForTheSlowestHouseAndPassesOverBrokenPlots()
    {
        const string Houses =
            """[{"id":111,"cycle":600},{"id":121,"cycle":600},{"id":131,"cycle":9000},{"id":2412,"cycle":600}]""";
        var rig = new DataRig(content: ResourceLibrary.Packaged.With("Configs/HouseDataConfig", Houses));
        // A house's id joins the first plot number, the second plus one, and the level: 1_0 at
        // level 1 is 111, 2_3 at level 12 is 2412. Plot 3_0 gives 3177, which has no row.
        Build("1_0", level: 1, startedAgo: 500);
        Build("1_1", level: 1, startedAgo: 100);
        Build("1_2", level: 1, startedAgo: null);
        Build("2_3", level: 12, startedAgo: 100);
        Build("3_0", level: 77, startedAgo: 0);
        // The reminder is 0 as long as HOUSE_SUM_CYCLE has not been stored.
        Assert.Equal(0, G.GetHousePushTime());

        DeviceStore.SetInt(G.HOUSE_SUM_CYCLE, G.GetHouseWorkingCycle());
        // The cycles add up to 600 + 600 + 9000 + 600 = 10800, with 1_2 included. The wait leaves
        // 1_2 out, as it has no start time: the others have 100, 500 and 500 seconds to go. Of the
        // two equal waits the later plot, 2412, is recorded.
        Assert.Equal(
            (10800, 500, 2412),
            (G.GetHouseWorkingCycle(), G.GetHousePushTime(), DeviceStore.GetInt(G.HOUSE_MAX_CYCLE_ID)));
        Assert.Contains(rig.Warnings, warning => warning.Contains("1_2"));
        Assert.Contains(rig.Errors, error => error.Contains("3177"));
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(19, 10)]
    [InlineData(20, 20)]
    [InlineData(99, 30)]
    public void AThreeStarRowAppliesFromItsOwnLevel(int level, int rowLevel)
    {
        var rows = ((int[])[10, 20, 30])
            .Select(from => new ThreeStarDataConfigData { endLevel = from, starCount = 1, duration = 1, starsPos = "0,0,0" });
        var rig = new DataRig(content: ResourceLibrary.Packaged.With("Configs/ThreeStarDataConfig", Json.Write(rows)));
        // The stored number is one below the level being played, so level 20 is saved as 19 and
        // must already use the row for 20. Levels below the first row fall back to it.
        rig.Cloud["a0"] = $"{level - 1}";
        Assert.Equal(rowLevel, G.GetThreeStarLevel().endLevel);
    }

    [Fact]
    public void TheStreakRisesAtTwoThreeAndFourWins()
    {
        foreach (var (wins, stage) in ((int, int)[])[(0, 0), (1, 0), (2, 1), (3, 2), (4, 3), (9, 3)])
        {
            DeviceStore.SetInt(G.VICTORIES_COUNT, wins);
            Assert.Equal(stage, G.GetVictoriesStage());
        }
    }

    [Fact]
    public void ProgressIsReportedOnlyToTheDomesticPlatformAndAnOnlyOneNeverAgain()
    {
        // Has to run before the domestic rig is built, while _rig is still the current game.
        G.Korvu_Node("step", isOnlyOne: true);
        Assert.Empty(_rig.Trail);

        var domestic = new DataRig(E_GamePlatform.Korvu);
        foreach (bool isOnlyOne in (bool[])[false, true, false])
            G.Korvu_Node("step", isOnlyOne);
        Assert.Equal(Enumerable.Repeat((VoCode.KORVU_GA_EVENT, """{"event_id":"step"}"""), 2), domestic.Trail);
    }

    private static void Build(string plot, int level, int? startedAgo)
    {
        DeviceStore.SetInt(G.HOME_ITEM_LEVEL + plot, level);
        // A null startedAgo makes the whole difference null, which is stored as an empty text: a
        // plot with a level but no readable start time.
        DeviceStore.SetString(G.HOME_ITEM_ORIGIN_TIME + plot, $"{G.GetTimeStamp(true) - startedAgo}");
    }
}
