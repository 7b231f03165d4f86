/*
 * Checks the stored player profile: its launch and day counters, its recovery from unreadable
 * text, and the level pack a player is given. A relaunch is either a new SdkRig on the same device
 * or Driver.Restart, and in both the profile is read back from what the launch before it had
 * stored.
 */
namespace Tessly.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void LaunchesAreCountedByDay()
    {
        var first = new SdkRig();
        SdkRig.Profile.AddLvTimes(5, "main");
        // Going to the background writes the profile, which the next rig then loads.
        first.App.SetPaused(true);

        _ = new SdkRig(device: first.Device, now: SdkRig.Morning.AddDays(2));
        var profile = SdkRig.Profile;
        // Two days passed since the last launch, but the day counter rises by one, as it counts
        // days with a launch and not calendar days.
        Assert.Equal(
            (20260304, 2, 1, 2),
            (profile.USER_I_DAY_INSTALL, profile.m_Int_DayGapOpen, profile.m_Int_DayN, profile.m_Int_OpenTimes));
        Assert.Equal(2, profile.AddLvTimes(5, "main"));
    }

    [Fact]
    public void OnlyALaunchOnAnotherDateIsANewDay()
    {
        var installedAt = new DateTimeOffset(2027, 3, 10, 15, 0, 0, TimeSpan.FromHours(2));
        using var game = Driver.Start(Save.AtLevel(3) with { Now = installedAt });
        game.Restart(TimeSpan.FromHours(1)).Restart(TimeSpan.FromHours(1));
        Assert.Equal((0, 0, 0, 3), DayCounters());
        Assert.DoesNotContain(game.Analytics, line => line.Contains("\"user_dayGap\"") || line.Contains("\"user_day\""));

        // The restarts so far came at 16:00 and 17:00 on the install date. Fifteen hours later it
        // is 08:00 on the next date: less than a day has passed, yet a new day counts.
        game.Restart(TimeSpan.FromHours(15));
        Assert.Equal((1, 1, 1, 4), DayCounters());
        Assert.Contains(game.Analytics, line => line.Contains("\"user_day\":1,\"user_dayGap\":1"));

        static (int, int, int, int) DayCounters() => ZuDUserData.GetInstance() is var profile
            ? (profile.m_Int_DayGapOpen, profile.m_Int_DayGapInstall, profile.m_Int_DayN, profile.m_Int_OpenTimes)
            : default;
    }

    [Theory]
    [InlineData("{\"USER_I_LV\":")]
    [InlineData("{\"m_List_EffectiveTime\":[null]}")]
    public void AnUnreadableProfileIsKeptAside(string stored)
    {
        var sdk = new SdkRig(device: new KeyStore { [ZuDUserData.STR_SAVE_KEY] = stored });
        Assert.Equal(1, SdkRig.Profile.m_Int_OpenTimes);
        // The launch starts a fresh profile, but the old text must survive under its own key.
        Assert.Equal(stored, sdk.Device[DamagedValues.KeyOf(ZuDUserData.STR_SAVE_KEY)]);
    }

    [Fact]
    public void APlayerKeepsTheDrawnLevelPack()
    {
        var content = ResourceLibrary.Packaged.With("config/ABLevel", """{"ABLevel":[{"ID":"P","START":"10.5"}]}""");
        var sdk = new SdkRig(content: content);
        var test = ZuDTesting.Instance;
        Assert.Equal(["LOCAL", "P"], Enumerable.Range(0, 30).Select(_ => test.getABTestLevel(10).ID).Distinct().Order());

        // Until here each call at level 10 drew afresh. Forcing the test makes the draw certain,
        // and level 15 then takes the pack kept on the device.
        test.SetTest(true);
        test.getABTestLevel(10);
        Assert.Equal(new ABlevelObject("P", 5), test.getABTestLevel(15));
        // A kept id that no pack bears any longer must give a marker, not an exception.
        sdk.Device["USEDATE_ABLVID"] = "gone";
        Assert.Equal("UNDIFIND", test.getABTestLevel(15).ID);
    }
}
