namespace Tessly.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void ALevelIsTimedNetOfBackgroundAndVideos()
    {
        var sdk = new SdkRig();
        ZuDEvent.Instance.lvStart(7, new() { ["lvSkin"] = "food" });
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
    public void EveryFifthLevelReportsEachStockOnAFrameOfItsOwn()
    {
        var sdk = new SdkRig();
        ZuDEvent.Instance.resUse(ZuCResType.coin, ZuCResUseTo.buyLife, -5, -3);
        ZuDEvent.Instance.lvStart(10);
        ZuDEvent.Instance.lvComplete();
        sdk.Trail.Clear();

        sdk.Play(1);
        Assert.Equal("""{"event_id":"resResport","resType":"coin","resStock":3}""", sdk.Sent(VoInternalCode.GA_EVENT)[^1]);
        sdk.Play(10);
        Assert.Equal(23, sdk.Sent(VoInternalCode.GA_EVENT).Count);
    }

    [Fact]
    public void AnAttributionTokenGoesOnceOrWithEveryEvent()
    {
        const string Rules = """
            {'ADJUSTLIST':[{'CONDITION':'{maxLv>1}','TOKEN':'once','ONCE':'YES'},
             {'CONDITION':'{maxLv>1}','TOKEN':'often','ONCE':'yes'}]}
            """;
        var first = new SdkRig(Rules);
        ZuDEvent.Instance.lvStart(1);
        ZuDEvent.Instance.lvStart(2);
        var second = new SdkRig(Rules, first.Device);
        ZuDEvent.Instance.lvStart(2);

        Assert.Equal(["once", "often"], first.Sent(VoInternalCode.GA_ADJUST_EVENT));
        Assert.Equal(["often"], second.Sent(VoInternalCode.GA_ADJUST_EVENT));
    }
}
