/*
 * Opens the settings window from the home screen and checks its entries per edition, its switches
 * and the entries that vanish once used. Open brings a fresh game to that window, and the tests
 * then compare the screen with the stored key values, often again after a restart.
 */
namespace Tessly.Tests;

public sealed class SettingUITests
{
    /// <summary>
    /// Present in every edition, so they are taken out before the entries are compared.
    /// </summary>
    private static readonly string[] Fixtures = ["Close", "Sound", "Vibration", "View"];

    [Theory]
    [InlineData(E_GamePlatform.GP, 9, "RemoveAds Rate Code SignIn Restore Support Privacy")]
    [InlineData(E_GamePlatform.Korvu, 7, "RemoveAds Account Restore")]
    [InlineData(E_GamePlatform.Korvu, 8, "RemoveAds FiveStar Account Restore")]
    public void EachEditionHasItsEntriesAndEachDoesSomethingVisible(E_GamePlatform platform, int level, string entries)
    {
        // Each entry gets a new game, because a click may leave the window or open a card over it.
        foreach (string entry in entries.Split(' '))
        {
            using var game = Open(Save.AtLevel(level).On(platform));
            Assert.Equal(entries.Split(' '), game.ButtonNames.Except(Fixtures));
            // A new window, a host card or a toast all count as a visible answer.
            game.Click(entry)
                .Until(() => game.Top != E_UIType.SettingUI || game.HostCard is not null || game.IsShown("Toast"), 3, entry);
        }
    }

    [Theory]
    [InlineData("Sound", AppConst.AudioState, "0", -28)]
    [InlineData("Vibration", AppConst.ShakeState, "1", 28)]
    [InlineData("View", AppConst.MapTileState, "0", -28)]
    public void ASwitchSlidesAndIsRemembered(string name, string key, string value, float knob)
    {
        // The knob rests at 28 when on and -28 when off. Vibration starts off, so its first click
        // stores 1 where the others store 0.
        using var game = Open(Save.AtLevel(4)).Click(name).Wait(0.4);
        Assert.Equal((value, knob), (game.KeyValue(key), game.Find($"{name}/Knob").AnchoredPosition.X));

        game.Restart().Click("Settings").Settle();
        Assert.Equal(knob, game.Find($"{name}/Knob").AnchoredPosition.X);
        // Another click must flip the value, which shows that the restarted switch knows its
        // state.
        Assert.NotEqual(value, game.Click(name).KeyValue(key));
    }

    [Fact]
    public void SwitchingSoundOnStartsTheMusic()
    {
        using var game = Open(Save.AtLevel(4).With(AppConst.AudioState, 0));
        // Silence beforehand proves that the music below comes from the click.
        Assert.DoesNotContain("bgm", game.Sounds);
        Assert.Contains("bgm", game.Click("Sound").Sounds);
    }

    [Fact]
    public void RemovingTheAdsTakesItsEntryAway()
    {
        using var game = Open(Save.AtLevel(4));
        // A refused purchase has to keep the entry usable, as the next step buys through it.
        Assert.True(game.Click("RemoveAds").RefusePurchase().CanClick("RemoveAds"));
        Assert.False(game.Click("RemoveAds").ConfirmPurchase().IsShown("SettingUI/RemoveAds"));
    }

    [Fact]
    public void SigningInTakesItsEntryAwayForGood()
    {
        using var game = Open(Save.AtLevel(4)).Click("SignIn").Until(E_UIType.ShowTipUI).Back().Until(E_UIType.SettingUI);
        Assert.False(game.IsShown("SignIn"));
        // The restart shows that the sign-in was stored and not merely hidden in the open window.
        Assert.False(game.Restart().Click("Settings").Until(E_UIType.SettingUI).IsShown("SignIn"));
    }

    private static Driver Open(Save save) => Driver.Start(save).Click("Settings").Until(E_UIType.SettingUI);
}
