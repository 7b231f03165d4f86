/*
 * Covers the lottery: the hours it is open, how wins turn into keys and how keys turn cards. Most
 * tests start from Player, whose single prize row makes a card worth 20 coins, so the coins gained
 * tell how many cards were paid. LotteryDay gives the saved wins, keys and target, while Driver
 * shows what the player can see and click.
 */
namespace Tessly.Tests;

public sealed class LotteryTests
{
    private const string OnlyCoins = """[{ "id": 0, "props": [10001], "proList": [1], "countList": [20] }]""";

    public static TheoryData<Interruption> AllInterruptions => Interruptions.All;

    private static Save Player => Save.AtLevel(12).WithResource("Configs/LotteryDataConfig", OnlyCoins);

    [Fact]
    public void IsOpenForFortyMinutesOfEachLocalDayFromLevelSix()
    {
        using (var early = Driver.Start(Save.AtLevel(5)))
            Assert.False(early.IsShown("Lottery"));

        // It opened 600 seconds ago, so about 30 of its 40 minutes are left, and a second later
        // the label starts with 29:5.
        using var game = Driver.Start(Save.AtLevel(6).WithLottery(wins: 2, keys: 1, secondsAgo: 600));
        Assert.StartsWith("29:5", game.Wait(1).TextOf("TimeLeft"));
        Assert.False(game.MoveClock(TimeSpan.FromMinutes(30)).Wait(1.1).IsShown("Lottery"));
        // Eleven hours later it is still the same local day and the icon stays away. One more hour
        // brings the next day, which clears the wins but keeps the unused key.
        Assert.False(game.Restart(TimeSpan.FromHours(11)).IsShown("Lottery"));
        Assert.True(game.Restart(TimeSpan.FromHours(1)).IsShown("Lottery"));
        Assert.Equal((0, 1), (LotteryDay.Count, LotteryDay.Keys));
    }

    [Fact]
    public void AClockSetBackOnTheSameDayOpensItForFortyMinutesAtMost()
    {
        using var game = Driver.Start(Save.AtLevel(6)).Wait(1).MoveClock(TimeSpan.FromMinutes(41)).Wait(1.1);
        Assert.False(game.IsShown("Lottery"));
        // Setting the clock back reopens the lottery, but the next 41 minutes must close it again
        // instead of granting the three hours gained.
        Assert.True(game.Restart(TimeSpan.FromHours(-3)).Wait(1).IsShown("Lottery"));
        Assert.False(game.MoveClock(TimeSpan.FromMinutes(41)).Wait(1.1).IsShown("Lottery"));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP, 0, 3, 5)]
    [InlineData(E_GamePlatform.Korvu, 2, 10, 10)]
    public void ReachingTheTargetGivesKeysAndOpensTheCards(E_GamePlatform platform, int round, int target, int nextTarget)
    {
        // The save is one win short of the target and has a three-star win still to be counted,
        // which completes it on the home screen.
        using var game = Driver.Start(AfterPerfectWin(target - 1).With(G.LOTTERY_UI_PLAYTIME_COUNT, round).On(platform));
        game.Until(E_UIType.LotteryUI);
        // Reaching the target resets the wins, gives three keys and moves on to the next target,
        // which stays at 10 in the later round.
        Assert.Equal(("3/3", 0, nextTarget), (game.TextOf("KeyCount"), LotteryDay.Count, LotteryDay.Target));

        // There is no leaving with keys in hand, and a card is turned only once.
        var before = Goods.Now;
        game.Back().DoubleClick("Card0").Wait(1.2);
        Assert.Equal((false, false, "2/3"), (game.CanClick("Card0"), game.CanClick("Close"), game.TextOf("KeyCount")));
        // Three cards use up the keys and pay 60. A fourth card then asks for a video, and
        // cancelling it pays nothing.
        game.Click("Card1").ClickWhenReady("Card2").ClickWhenReady("Card3").CancelVideo();
        Assert.Equal(new Goods(60), before.Gained);

        game.Click("Card3").WatchVideo();
        Assert.Equal("3/3", game.TextOf("KeyCount"));
        // The video refills three keys, then the card that asked for it turns by itself: one key
        // is spent and the total is 80.
        Assert.Equal(("2/3", new Goods(80)), (game.Settle().TextOf("KeyCount"), before.Gained));

        // Cards 4 and 5 empty the hand, and the Video button refills it for the last three. Nine
        // cards at 20 make 180, and the window then closes on its own.
        game.Click("Card4").ClickWhenReady("Card5").ClickWhenReady("Video").WatchVideo();
        game.Click("Card6").ClickWhenReady("Card7").ClickWhenReady("Card8").Until(E_UIType.NewMainUI);
        Assert.Equal(new Goods(180), before.Gained);
        // A finished board is replaced, so the first card can be turned again.
        Assert.True(game.Click("Lottery").Until(E_UIType.LotteryUI).CanClick("Card0"));
    }

    [Theory]
    [MemberData(nameof(AllInterruptions))]
    public void ATurnedCardPaysOnce(Interruption how)
    {
        using var game = Driver.Start(Player.WithLottery(keys: 1));
        var before = Goods.Now;
        // The interruption comes 0.9 seconds after the click, and the prize must be neither lost
        // nor paid again after the restart.
        game.Click("Lottery").Until(E_UIType.LotteryUI).Click("Card4").Wait(0.9).Interrupt(how).Wait(0.5).Settle();
        Assert.Equal(new Goods(20), before.Gained);
        game.Restart();
        Assert.Equal((new Goods(20), 0), (before.Gained, LotteryDay.Keys));
    }

    [Fact]
    public void TheTimerAfterTheLastCardClosesOnlyTheLottery()
    {
        using var game = Driver.Start(Player.WithLottery(keys: 9));
        game.Click("Lottery");
        for (int card = 0; card < 9; card++)
            game.ClickWhenReady($"Card{card}");
        // The last card starts a timer that closes the lottery. Settings opens above before it
        // ends and must not be closed in its place.
        game.Wait(1.2).Open(E_UIType.SettingUI).Wait(1).Settle();
        Assert.Equal([E_UIType.SettingUI, E_UIType.NewMainUI], game.Windows);
    }

    [Fact]
    public void RunningOutDuringTheIconsJumpLeavesNoMaskAndKeepsTheKeys()
    {
        using var game = Driver.Start(Player.WithLottery(wins: 2).In(E_GameModel.Debug));
        // The press sets off the reward, and the lottery's time ends while the icon is still
        // jumping. SecondUpdate is fired by hand so the expiry is noticed during the jump.
        game.Wait(1).Press(Key.G).MoveClock(TimeSpan.FromHours(1)).Fire(E_EventId.SecondUpdate);
        game.Until(E_UIType.LotteryUI);
        Assert.Equal((3, false), (LotteryDay.Keys, game.IsShown("Lottery")));
    }

    [Theory]
    [InlineData(E_GameModel.Debug, 0)]
    [InlineData(E_GameModel.Release, 2)]
    public void TheDeveloperKeysWorkOnlyInTheDebugModel(E_GameModel model, int count)
    {
        using var game = Driver.Start(Player.WithLottery(wins: 2).In(model));
        game.Press(Key.H).Settle();
        Assert.Equal(count, LotteryDay.Count);
    }

    [Fact]
    public void LockedPropsAreLeftOutOfTheDraw()
    {
        using var game = Driver.Start(Save.AtLevel(6));
        LotteryDataConfigData row = new() { props = [10001, 10006, 10002], proList = [50, 30, 20], countList = [1, 1, 1] };
        // Prop 10006 is locked at level 6, so weights 50 and 20 remain. Out of 10000, coins take
        // 50/70, about 7142.9, which puts 7142 on coins and 7143 on undo.
        Assert.Equal(
            [DataMgr.ResType.coin, DataMgr.ResType.undo],
            new[] { 7142, 7143 }.Select(roll => LotteryItem.GetRandPropIndex(row, roll).resType));
    }

    /// <summary>
    /// Three stars waiting to be counted are what makes the win a perfect one.
    /// </summary>
    private static Save AfterPerfectWin(int wins) => Player.WithLottery(wins).With(G.THREE_STAR_SUCCESS_COUNT, 3);
}
