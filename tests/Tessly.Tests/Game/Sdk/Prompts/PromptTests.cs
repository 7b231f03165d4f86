/*
 * Drives the prompt windows of the running game by clicks: rating, game reservation, age and
 * gender, and code entry. Each test opens its window on a saved game and checks what remains
 * afterwards, such as stored values, analytics lines, coins or the window stack.
 */
namespace Tessly.Tests;

public sealed class PromptTests
{
    private static Save Domestic => Save.AtLevel(3).On(E_GamePlatform.Korvu);

    [Fact]
    public void APoorRatingOnlyClosesTheWindow()
    {
        using var game = Driver.Start(Domestic).Open(E_UIType.FiveStarUI).Click("Star1");
        // Stars are numbered from zero, so Star1 lights two.
        Assert.Equal(2, game.Find(nameof(FiveStarUI)).GetAll<Image>().Count(image => image.Picture == Icons.Star));

        game.Click("Claim").Wait(1);
        Assert.Equal((false, null, "1"), (E_UIType.FiveStarUI.IsInStack, game.HostCard, game.KeyValue(G.FINISH_RATA_US)));
    }

    [Fact]
    public void AGoodRatingIsRewardedOnce()
    {
        using var game = Driver.Start(Domestic);
        int coins = DataMgr.Instance.GetCoinCount();
        game.Open(E_UIType.FiveStarUI).Click("Claim").UntilCard<MessageCard>().Click("MessageCard/Ok")
            .Until(E_UIType.OpenBoxComUI);
        game.Wait(3).Back().Until(() => DataMgr.Instance.GetCoinCount() == coins + 100).Wait(3);

        // A second good rating still shows the host's message, but no reward box opens over the
        // window.
        game.Open(E_UIType.FiveStarUI).Click("Claim").UntilCard<MessageCard>().Click("MessageCard/Ok").Wait(1);
        Assert.Equal(E_UIType.FiveStarUI, game.Top);
    }

    [Fact]
    public void AGameIsReservedOnceForGood()
    {
        // The double click must make one reservation, as the single analytics line below shows.
        // The banner is hidden while this window is open.
        using var game = Driver.Start(Domestic).Wait(4).Open(E_UIType.FindMoreGameUI).DoubleClick("Ellin");
        Assert.False(game.IsShown("Overlay/Banner"));
        Assert.True(game.Back().IsShown("Overlay/Banner"));

        game.Restart().Open(E_UIType.FindMoreGameUI);
        Assert.Equal((false, true), (game.CanClick("Ellin"), game.CanClick("Vantor")));
        Assert.Single(game.Analytics, line => line.Contains("reserve_ellin"));
    }

    [Fact]
    public void TheAgeWindowWrapsItsDigitsAndSendsThemWithTheGender()
    {
        using var game = Driver.Start(Domestic).Open(E_UIType.CreateCharacterUI);
        // The sent text is tens, units, gender. Three steps down take the tens 2, 1, 0, 9, one
        // step up takes the units from 5 to 6, and the later gender click wins: 962. On reopening
        // the digits are kept but the gender is not, so one step up wraps 9 to 0 and sends 060.
        game.Click("Tens/Down").Click("Tens/Down").Click("Tens/Down").Click("Units/Up")
            .Click("Man").Click("Woman").Click("Ok").Settle();
        game.Open(E_UIType.CreateCharacterUI).Click("Tens/Up").Click("Ok");

        Assert.Single(game.Analytics, line => line.EndsWith("\"962\"}"));
        Assert.Single(game.Analytics, line => line.EndsWith("\"060\"}"));
        Assert.Single(game.Analytics, line => line.Contains("query_show"));
    }

    [Fact]
    public void EscapeClosesTheCodeWindowWhileItsFieldHasTheFocus()
    {
        // Typing gives the field the focus, which must not swallow the key that closes the window.
        using var game = Driver.Start(Save.AtLevel(3)).Open(E_UIType.EnterCodeUI).Type("x").Back();
        Assert.False(E_UIType.EnterCodeUI.IsInStack);
    }
}
