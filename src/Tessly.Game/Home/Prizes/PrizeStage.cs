namespace Tessly.Game;

/// <summary>The starry night in front of which the shop, the wheel and the cards stand.</summary>
public static class PrizeStage
{
    /// <summary>A pop-up that hides the screen behind it, whose buttons would show between its loose parts.</summary>
    public static Node Popup(params IEnumerable<IHasNode?> content)
    {
        var popup = Kit.Popup([Sparkles.Twinkle(Stage.Size.X, Stage.Size.Y), .. content]);
        popup.Find("Dimmer")!.With(Ui.Backdrop(Icons.PrizeNight));
        return popup;
    }
}
