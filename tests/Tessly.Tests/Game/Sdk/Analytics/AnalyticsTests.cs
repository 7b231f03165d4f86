/*
 * Checks what the analytics layer sends to the host for levels, stocks and attribution tokens.
 * Most tests drive the event singletons on an SdkRig, which stands for one launch on one device,
 * and then read what was sent; one plays the same timing through the whole game. Events do not all
 * leave at the call, so these tests play frames before reading the last event. A second rig on the
 * first one's device stands for a relaunch.
 */
using System.Text.RegularExpressions;

namespace Tessly.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void ALevelIsTimedNetOfBackgroundAndVideos()
    {
        var sdk = new SdkRig();
        ZuDEvent.Instance.lvStart(7, new() { ["lvSkin"] = "food" });
        // Each pair moves the clock first and then delivers the message. Of the 95 s, the 20
        // between 256 and 257 and the 30 between 273 and 274 are left out: 10 + 15 + 5 + 15 = 45.
        // The 257 with no 256 before it and the second 274 must take nothing off.
        foreach (var (seconds, message) in
            new[] { (10, "257,"), (15, "256,"), (20, "257,"), (5, "273,"), (30, "274,"), (15, "274,") })
        {
            sdk.Clock.Move(TimeSpan.FromSeconds(seconds));
            SdkRig.Hear(message);
        }

        AnalysisMgr.Instance.LvCompleteEvent(3, 5);
        sdk.Play(10);
        Assert.Equal(
            """{"event_id":"lvComplete","lv":7,"lvTimes":1,"lvCostTime":45,"lvSkin":"food","lvStar":3}""",
            sdk.Sent(VoInternalCode.GA_EVENT)[^1]);
        Assert.Equal(
            ["""{"user_maxLevel":7,"user_openTimes":1}""", """{"user_playTimes":1}"""], sdk.Sent(VoInternalCode.GA_USER));
    }

    [Fact]
    public void TheWholeGameTimesALevelNetOfTheBackgroundAndAVideo()
    {
        using var game = Driver.Start(Save.AtLevel(3).WithLosableLevel());
        game.Until(() => game.CanClick("Start"));
        var started = game.Clock.GetUtcNow();
        game.Click("Start").UntilPlaying().Tap("AAA").UntilBoardRests();

        game.Minimise().LongFrame(20).Restore().Until(E_UIType.PauseUI).Click("Resume").Until(E_UIType.GameUI);
        game.Click("AddTile").UntilCard<VideoCard>().MoveClock(TimeSpan.FromSeconds(VideoCard.Seconds * 9)).WatchVideo();
        game.Until(E_UIType.GameUI).Tap("BBBCCCDDDEEE").Until(() => game.KeyValue(AppConst.PassedLevelCount) == "3");

        // The level counts as passed half a second before its window opens, which ends the level's 95 s.
        game.MoveClock(started.AddSeconds(95.5 - 0.5) - game.Clock.GetUtcNow()).Until(E_UIType.SuccessUI);
        string completed = Assert.Single(game.Analytics, line => line.Contains("\"event_id\":\"lvComplete\""));
        Assert.Equal("45", Regex.Match(completed, "\"lvCostTime\":(\\d+)").Groups[1].Value);
    }

    [Fact]
    public void EveryFifthLevelReportsEachStockOnAFrameOfItsOwn()
    {
        var sdk = new SdkRig();
        ZuDEvent.Instance.resUse(ZuCResType.coin, ZuCResUseTo.buyLife, -5, -3);
        ZuDEvent.Instance.lvStart(10);
        ZuDEvent.Instance.lvComplete();
        // Clearing the trail makes the counts below start after the level's own calls.
        sdk.Trail.Clear();

        sdk.Play(1);
        Assert.Equal("""{"event_id":"resResport","resType":"coin","resStock":3}""", sdk.Sent(VoInternalCode.GA_EVENT)[^1]);
        sdk.Play(10);
        // The first second brings coin as its latest stock; the others follow over later frames,
        // so the full count needs the longer play.
        Assert.Equal(23, sdk.Sent(VoInternalCode.GA_EVENT).Count);
    }

    [Fact]
    public void AnAttributionTokenGoesOnceOrWithEveryEvent()
    {
        // ONCE differs in case on purpose: 'YES' limits a token to one sending, while 'yes' does
        // not. Level 1 fails maxLv>1, so both tokens first go at level 2.
        const string Rules = """
            {'ADJUSTLIST':[{'CONDITION':'{maxLv>1}','TOKEN':'once','ONCE':'YES'},
             {'CONDITION':'{maxLv>1}','TOKEN':'often','ONCE':'yes'}]}
            """;
        var first = new SdkRig(Rules);
        ZuDEvent.Instance.lvStart(1);
        ZuDEvent.Instance.lvStart(2);
        // The sent mark lives on the device, so the relaunch sends "often" again but not "once".
        var second = new SdkRig(Rules, first.Device);
        ZuDEvent.Instance.lvStart(2);

        Assert.Equal(["once", "often"], first.Sent(VoInternalCode.GA_ADJUST_EVENT));
        Assert.Equal(["often"], second.Sent(VoInternalCode.GA_ADJUST_EVENT));
    }
}
