/*
 * Checks the lucky wheel: its motion, its free and video spins, and the payment of prizes and of
 * the chest at the fifth spin. Player replaces the wheel's configuration with Table, whose weights
 * leave one possible sector per spin, so results are fixed despite the random draw. The stored
 * SpinFlockCount_Cloud decides which spin comes next, and tests set it to 4 to reach the chest at
 * once.
 */
namespace Tessly.Tests;

public sealed class LuckySpinTests
{
    /// <summary>
    /// Row 1 holds the prizes and amounts, while the row of each spin supplies the weights. The
    /// second spin therefore stops on sector 2 and pays row 1's two undos, not the 9 coins of row
    /// 2. The fifth spin still uses the weights of row 3, which choose sector 7 and its four hints.
    /// </summary>
    private const string Table = """
        [
          { "id": 0, "props": [10001], "proList": [1], "countList": [1] },
          { "id": 1, "props": [10001, 10001, 10002, 10001, 10001, 10001, 10001, 10003],
            "proList": [1, 0, 0, 0, 0, 0, 0, 0], "countList": [30, 1, 2, 1, 1, 1, 1, 4] },
          { "id": 2, "props": [10001, 10001, 10001, 10001, 10001, 10001, 10001, 10001],
            "proList": [0, 0, 1, 0, 0, 0, 0, 0], "countList": [9, 9, 9, 9, 9, 9, 9, 9] },
          { "id": 3, "props": [10001, 10001, 10001, 10001, 10001, 10001, 10001, 10001],
            "proList": [0, 0, 0, 0, 0, 0, 0, 1], "countList": [9, 9, 9, 9, 9, 9, 9, 9] }
        ]
        """;

    /// <summary>
    /// MemberData looks for a public static member of the test class, so the shared list is passed
    /// on here.
    /// </summary>
    public static TheoryData<Interruption> AllInterruptions => Interruptions.All;

    private static Save Player => Save.AtLevel(12).WithResource("Configs/LuckySpinConfig", Table);

    [Fact]
    public void TheWheelCoversItsRouteWithoutAJolt()
    {
        var motion = new SpinMotion(InitZ: 10, TargetAngle: 100);
        // Turning down from 10 by 2070 degrees ends at -2060, which is 100 after six full turns
        // are added.
        Assert.Equal(2070, motion.Route);
        Assert.Equal(5.4f, motion.Seconds, 0.001f);
        // The numbers fit a speed of 600 degrees a second: 150 while speeding up for 0.5 s, 900 in
        // the next 1.5 s, and the last 1020 while braking evenly for 3.4 s.
        Assert.Equal([150, 1050, 2070], new[] { 0.5f, 2, motion.Seconds }.Select(t => MathF.Round(motion.Distance(t))));

        var random = new Random(1);
        // Sector 2 of 8 spans 90 to 135 degrees, and the wheel stops at least 3 degrees inside its
        // edges.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(SpinMotion.Onto(2, 8, 0, random).TargetAngle, 93, 132));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void OneSpinADayIsFreeAndTheWheelStopsOnWhatItPays(E_GamePlatform platform)
    {
        // Ten minutes before midnight, so that moving the clock by ten minutes later brings a new
        // day and its free spin.
        var lateEvening = new DateTimeOffset(2027, 3, 10, 23, 50, 0, TimeSpan.FromHours(8));
        using var game = Driver.Start(Player.On(platform) with { Now = lateEvening });
        var before = Goods.Now;

        game.Click("LuckySpin").Wait(1).Until(E_UIType.LuckySpinWindow);
        Assert.Equal((new Goods(30), "Sector0"), (before.Gained, HighestSector(game)));
        // A route of five to six turns passes 40 to 48 sectors of 45 degrees.
        Assert.InRange(game.Sounds.Count(sound => sound == "spinTick"), 40, 48);

        // A cancelled video must neither pay nor count as a spin.
        game.Click("Spin").CancelVideo().Wait(1).Until(E_UIType.LuckySpinWindow);
        Assert.Equal((new Goods(30), "1"), (before.Gained, game.KeyValue(AppConst.SpinFlockCount_Cloud)));

        // Without a free spin, opening the window starts the video.
        game.Back().Until(E_UIType.NewMainUI).Click("LuckySpin").WatchVideo().Until(E_UIType.LuckySpinWindow);
        Assert.Equal((new Goods(30, 2), "Sector2"), (before.Gained, HighestSector(game)));

        game.MoveClock(TimeSpan.FromMinutes(10)).DoubleClick("Spin").Until(E_UIType.LuckySpinWindow);
        Assert.Equal((new Goods(30, 2, 4), "Sector7", "3"),
            (before.Gained, HighestSector(game), game.KeyValue(AppConst.SpinFlockCount_Cloud)));
    }

    [Theory]
    [MemberData(nameof(AllInterruptions))]
    public void TheFifthSpinPaysItsPrizeAndItsChestOnce(Interruption how)
    {
        using var game = Driver.Start(Player.With(AppConst.SpinFlockCount_Cloud, 4));
        var before = Goods.Now;
        game.Click("LuckySpin").Wait(2).Interrupt(how);
        // Depends on the order of Interruption: None, Escape and Minimise still show the chest,
        // while from Quit on the window is gone and the prizes must arrive without it.
        if (how < Interruption.Quit)
            game.Until(E_UIType.OpenBoxComUI).ClickWhenReady("Claim");

        game.Until(E_UIType.NewMainUI).Frames(2);
        Assert.Equal(new Goods(Hints: 4, Lightnings: 1), before.Gained);
        game.Restart();
        Assert.Equal((new Goods(Hints: 4, Lightnings: 1), "5"), (before.Gained, game.KeyValue(AppConst.SpinFlockCount_Cloud)));
        Assert.False(DataMgr.Instance.IsHasSpinFree());
    }

    [Fact]
    public void TheDailyRewardMayOpenOverTheTurningWheel()
    {
        using var game = Driver.Start(Player.With(AppConst.SpinFlockCount_Cloud, 4).With(G.CUR_DATE_TIME, ""));
        var before = Goods.Now;
        // Ten seconds outlast the turn, so the wheel stops beneath the daily reward, whose 40
        // coins come on top of the prize and the chest.
        game.Click("LuckySpin").Until(E_UIType.DailyUI).Wait(10).Click("Claim");
        game.Until(E_UIType.OpenBoxComUI).ClickWhenReady("Claim").Until(E_UIType.NewMainUI);
        Assert.Equal(new Goods(40, Hints: 4, Lightnings: 1), before.Gained);
    }

    [Fact]
    public void TheWinWindowLeadsToTheWheelAndBack()
    {
        using var game = Driver.Start(Player.With(AppConst.SpinFlockCount_Cloud, 4).WithLosableLevel());
        game.Click("Start").UntilPlaying().WinLevel().Until(E_UIType.SuccessUI);
        // Taken after the win, so that the level's own reward is not counted.
        var before = Goods.Now;
        game.ClickWhenReady("LuckySpin").Until(E_UIType.OpenBoxComUI).ClickWhenReady("Claim").Until(E_UIType.SuccessUI);
        Assert.Equal(new Goods(Hints: 4, Lightnings: 1), before.Gained);
    }

    [Fact]
    public void AVideoIsPaidForThoughMinimisingInALevelDropsTheWheel()
    {
        // Without undos, the Undo button opens the window that leads to the wheel. Marking the
        // free spin as used makes the wheel ask for a video.
        using var game = Driver.Start(Player.With(AppConst.SpinFlockCount_Cloud, 4).With(AppConst.PropCount_Undo, 0))
            .Do(() => DataMgr.Instance.SetLastSpinFreeTime());
        game.Click("Start").UntilPlaying().Click("Undo").Until(E_UIType.GetPropByAdUI);
        var before = Goods.Now;
        game.Click("LuckySpin").UntilCard<VideoCard>().Minimise().Restore().WatchVideo().Until(E_UIType.PauseUI);
        Assert.Equal(new Goods(Hints: 4, Lightnings: 1), before.Gained);
        game.Restart();
        Assert.Equal(new Goods(Hints: 4, Lightnings: 1), before.Gained);
    }

    /// <summary>
    /// Compares world positions, which include the wheel's rotation, so the highest child belongs
    /// to the sector the wheel stopped on.
    /// </summary>
    private static string HighestSector(Driver game) =>
        Enumerable.Range(0, PrizeWheel.Sectors).Select(index => game.Find($"Sector{index}"))
            .MaxBy(sector => sector.Children[0].WorldPosition.Y)!.Name;
}
