/*
 * Checks how the host's ads meet the game: rewarded videos, interstitials and the banner.
 * AskForVideo requests a video whose outcome is added to _results, and the tests then finish,
 * cancel or outwait the host's card and compare the list. Since a callback adds one entry, the
 * list shows a double or missing answer as well as a wrong one.
 */
namespace Tessly.Tests;

public sealed class AdTests
{
    private readonly List<bool> _results = [];

    [Fact]
    public void AVideoPaysOnceAndACancelledOneNever()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // The host reports success a second time after the video was paid, and that must add
        // nothing.
        game.Do(AskForVideo).WatchVideo().HostSends(VoInternalCode.AD_V_SHOW, AdMessage.Success);
        game.Do(AskForVideo).CancelVideo();
        // Waiting beyond the patience for pending requests would bring out a late second answer to
        // the closed video.
        game.Do(AskForVideo).UntilCard<VideoCard>().Back().Settle().Wait(PendingRequests.Patience + 1);

        Assert.Equal([true, false, false], _results);
        Assert.Single(game.Analytics, line => line.Contains("\"opsSuccess\""));
    }

    [Fact]
    public void AVideoCardEndsByItselfAfterThreeSeconds()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        game.Do(AskForVideo).Until(() => game.HostCard is VideoCard);
        // The two waits put the checks 0.2 seconds before and 0.2 seconds after the card's end.
        Assert.IsType<VideoCard>(game.Wait(VideoCard.Seconds - 0.2).HostCard);
        Assert.Null(game.Wait(0.4).HostCard);
        game.Settle();
        Assert.Equal([true], _results);
    }

    [Fact]
    public void GameTimeAndTheWindowsStandStillUnderACard()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        game.Open(E_UIType.RateUI).Do(VoGameSDK.OPOpenPrivacy).UntilCard<MessageCard>();
        double frozenAt = Time.Now;

        Assert.False(game.Wait(1).CanClick("RateUI/No"));
        Assert.Equal(frozenAt, Time.Now);
        // Back closes the card alone; the window beneath stays on top and time moves on.
        Assert.Equal(E_UIType.RateUI, game.Back().Wait(1).Top);
        Assert.True(Time.Now > frozenAt);
    }

    [Fact]
    public void AVideoEndsEvenWhenItsWindowWasClosedMeanwhile()
    {
        using var game = Driver.Start(Save.AtLevel(3)).Open(E_UIType.RateUI);
        // The window itself runs the waiting routine, so closing it could cut the routine off
        // before the result arrives.
        Window.Of<RateUI>().Run(Dot.IE_WatchVideo(ZuCOPSNode.v_getCoin, _results.Add));
        game.Do(Window.Of<RateUI>().OnClickNO).WatchVideo();
        Assert.Equal([true], _results);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsTold()
    {
        using var game = Driver.Start(Save.AtLevel(3).WithHost(new() { RewardedVideos = false }));
        game.Do(AskForVideo).Until(E_UIType.ShowTipUI);
        Assert.Equal([false], _results);
    }

    [Fact]
    public void TheKorvuTestModelPaysForAnythingAndCountsTheFirstDay()
    {
        using var game = Driver.Start(Save.AtLevel(3).On(E_GamePlatform.Korvu).In(E_GameModel.KorvuTest));
        // Cancelled videos still pay in this model, and the three of them log event_1 just once.
        for (int video = 0; video < 3; video++)
            game.Do(AskForVideo).CancelVideo();

        Assert.Equal([true, true, true], _results);
        Assert.Single(game.Analytics, line => line.Contains("\"event_1\""));
        Assert.DoesNotContain(game.Analytics, line => line.Contains("\"event_2\""));
    }

    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(10, true, 1)]
    [InlineData(10, false, 0)]
    public void InterstitialsWaitForTheirLevelAndTheirGap(int level, bool enabled, int shown)
    {
        using var game =
            Driver.Start(Save.AtLevel(level).WithHost(new() { Interstitials = enabled, InterstitialGapSeconds = 8 }));
        // Requests come at the start, 8 seconds later and 1 second after that. Only one ad appears
        // at level 10, so the gap must also run from the start of the game, not just between two
        // ads.
        foreach (int seconds in new[] { 0, 8, 1 })
        {
            game.Wait(seconds).Do(() => VoGameSDK.AdNgsShow(nameof(ZuCOPSNode.n_lvStart))).Frames();
            // The click has to close the card at once, or it would still cover the game at the
            // next request.
            if (game.HostCard is InterstitialCard)
                Assert.Null(game.Click(new Vector2(40, 400)).HostCard);
        }

        Assert.Equal(shown, ZuDUserData.GetInstance().USER_I_TIMES_NGS);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void TheBannerShowsFromTheSecondLevel(int level, bool enabled, bool isShown)
    {
        using var game = Driver.Start(Save.AtLevel(level).WithHost(new() { Banner = enabled }));
        Assert.Equal(isShown, game.Do(() => AdsMgr.Instance.ShowBanner(true)).IsShown("Overlay/Banner"));
    }

    private void AskForVideo() => Dot.WatchVideo(ZuCOPSNode.v_getCoin, _results.Add);
}
