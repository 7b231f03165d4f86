/*
 * Pictures the SDK windows, then the host's cards, toast and banner, all in one game at level 12.
 * Windows open through the driver, but cards go straight to the host's overlay. Each is closed
 * with Back before the next opens, so that it is pictured alone.
 */
namespace Tessly.Dev;

/// <summary>The SDK layer's windows, and everything that the host shows.</summary>
public sealed class SdkShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(12));
        E_UIType[] windows =
            [E_UIType.EnterCodeUI, E_UIType.FiveStarUI, E_UIType.RateUI, E_UIType.FindMoreGameUI, E_UIType.CreateCharacterUI];
        foreach (var window in windows)
            studio.Take(Use(game.Open(window))).Back().Settle();

        (string Name, Func<Card> Make)[] cards =
        [
            ("Video", () => new VideoCard()),
            ("Interstitial", () => new InterstitialCard()),
            ("Purchase", () => new PurchaseCard("tessly.noads", "1.99")),
            ("Exit", MessageCard.Exit),
            ("Privacy", MessageCard.Privacy),
            ("Support", () => MessageCard.Support("0123456789AB")),
        ];
        var overlay = game.Session.Host.Overlay;
        // The list holds functions, not cards, so each card is made inside Do at the moment it is
        // opened.
        foreach (var (name, make) in cards)
            studio.Take(game.Do(() => overlay.Open(make())).Wait(1.2), $"Host{name}").Back();

        game.Do(() => overlay.Toast(HostTexts.BadSettings)).Do(() => overlay.ShowBanner(true));
        studio.Take(game.Wait(1), "HostToastAndBanner");
        studio.Take(game.Wait(3).HostSends(VoCode.EV_STORAGE_CONFLICT).Wait(1), nameof(DataConflictUI));
    }

    /// <summary>
    /// Makes a choice in the windows that offer one, so that they are pictured in use. It goes by
    /// the top window and must therefore run after Open; other windows pass through unchanged.
    /// </summary>
    private static Driver Use(Driver game) => game.Top switch
    {
        E_UIType.FiveStarUI => game.Click("Star3").Wait(0.2),
        E_UIType.FindMoreGameUI => game.Click("Ellin").Wait(0.2),
        E_UIType.CreateCharacterUI => game.Click("Woman").Wait(0.2),
        _ => game,
    };
}
