/*
 * Checks the progress card on the win window and the unlock offer that follows when the card is
 * full. Progress runs from the last unlock level to the next, and the offer comes once that level
 * is won. A video grants the skin or hammer, declining grants nothing, and other windows may delay
 * the offer but not swallow it.
 */
namespace Tessly.Tests;

public sealed class UnlockTests
{
    /// <summary>
    /// Passing 3 of 8 levels is 37.5 percent, shown as 38, and the win before it stood at 25. In
    /// the later rows the count starts at 10, so 13 passed is 3 of 10.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 8, 25, 38)]
    [InlineData(13, 10, 20, 20, 30)]
    [InlineData(11, 10, 20, 0, 10)]
    [InlineData(20, 10, 20, 90, 100)]
    public void ProgressIsRoundedUpToAWholePercent(int passed, int lastLevel, int level, int before, int after)
    {
        var progress = UnlockProgress.At(passed, lastLevel, level);
        Assert.Equal((before, after), (progress.BeforeThisWin.Percent, progress.Percent));
    }

    [Fact]
    public void TheCardFillsByTheLevelWonAndOffersNothingEarly()
    {
        using var game = EndingSteps.Playing(23).WinLevel();
        // Level 23 is the third after 20, so the card first shows the old 20% and then fills to
        // 30%.
        Assert.Equal(("Slipper", "20%"), (game.Wait(1.9).TextOf("UnlockCard/Name"), game.TextOf("Percent")));
        Assert.Equal(("30%", E_UIType.SuccessUI), (game.Wait(2).TextOf("Percent"), game.Top));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP, 10, SkinType.food, 1, false)]
    [InlineData(E_GamePlatform.Korvu, 10, SkinType.mahjong, 1, false)]
    [InlineData(E_GamePlatform.GP, 40, SkinType.emoji, 3, true)]
    public void AVideoWinsASkinForGood(E_GamePlatform platform, int level, SkinType skin, int place, bool staysTilted)
    {
        using var game = Save.AtLevel(level).On(platform).Playing().WinLevel().Until(E_UIType.UnLockTipsUI);
        // Back after the cancelled video does not close the offer, so the video can be tried again
        // below.
        game.Click("Video").CancelVideo().Back();
        Assert.Equal(Enumerable.Range(0, place), DataMgr.Instance.GetUnLockSkinList());

        game.Click("Video").WatchVideo().Back().GoHome().Restart();
        // At level 40 places 0 to 2 are owned already and place 3 is added. Place 1 is food on one
        // platform and mahjong on the other, so the list holds places and not types.
        Assert.Equal(Enumerable.Range(0, place + 1), DataMgr.Instance.GetUnLockSkinList());
        Assert.Equal((skin, staysTilted), ((SkinType)DataMgr.Instance.GetBlockSkinType(), AdapteMgr.IsTilted));
        // The next level must also start and be winnable with the new skin on.
        game.GoHome().StartNext().WinLevel();
    }

    [Fact]
    public void AHammerIsOwnedChosenAndLoadedEvenIfTheGameDiesBeforeTheClaim()
    {
        // The game is killed a few frames after the video, before anything is claimed, so the
        // reward must be stored with the video itself.
        using var game = EndingSteps.Playing(30).WinLevel().Until(E_UIType.UnLockTipsUI)
            .Click("Video").WatchVideo().Frames().Kill();
        var data = DataMgr.Instance;
        Assert.Equal((true, 1, 1), (data.HammerIsUnlock(1), data.GetHammerSelectUse(), data.GetHammerCountByID(1)));
    }

    [Fact]
    public void APurchaseThatLeadsHomeDoesNotLoseTheOffer()
    {
        using var game = EndingSteps.Playing(20).WinLevel().Click("RemoveAds").Wait(4).ConfirmPurchase();
        // The purchase leads away from the win window, yet the offer must still appear.
        game.Until(E_UIType.UnLockTipsUI).Click("Video").WatchVideo().GoHome();
        Assert.Equal((int)SkinType.mahjong, DataMgr.Instance.GetBlockSkinType());
    }

    [Fact]
    public void TheBirdQuizComesFirstAndTheUnlockAfterIt()
    {
        // Three birds with these colours make the quiz due on the same win as the level 20 unlock.
        var save = Save.AtLevel(20).With(AppConst.CloudBirdCount, 3).With(AppConst.AllBirdColor, "0,1,2");
        using var game = save.Playing().WinLevel().Wait(6);
        Assert.Equal(E_UIType.GetPropByBirdUI, game.Top);
        Assert.Equal(E_UIType.NewMainUI, game.Click("Close").Until(E_UIType.UnLockTipsUI).GoHome().Top);
    }

    [Fact]
    public void DecliningGrantsNothingAndHidesTheCard()
    {
        using var game = EndingSteps.Playing(20).WinLevel().Until(E_UIType.UnLockTipsUI);
        // Declining is possible only after a delay, hence ClickWhenReady on the next line.
        Assert.False(game.CanClick("Decline"));
        game.ClickWhenReady("Decline").Until(E_UIType.SuccessUI);
        Assert.Equal((false, true), (game.IsShown("UnlockCard"), game.CanClick("Next")));
        // Places 0 and 1 were owned before, and place 2, which was on offer, is not added.
        Assert.Equal([0, 1], DataMgr.Instance.GetUnLockSkinList());
    }
}
