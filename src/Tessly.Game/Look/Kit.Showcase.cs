namespace Tessly.Game;

// What shows a prize or a choice off.
public static partial class Kit
{
    /// <summary>A well as wide as a dialog's content, with turning rays and glints in it.</summary>
    public static Shape LitWell(float height) => Well(ContentWidth, height).With(
        Ui.Group("Light", Rays(900)).Stretched().Having(new Mask { CornerRadius = 40 }),
        Sparkles.Twinkle(620, height * 0.8f, 3));

    /// <summary>A green frame round its parent: this is the chosen one.</summary>
    public static Shape Highlight(float cornerRadius) => Ui.Shape(Color.White, cornerRadius).Named("Select").Stretched(-8)
        .Set(frame => (frame.IsHollow, frame.BorderColor, frame.BorderWidth) = (true, Tone.Go.Bottom, 14));

    /// <summary>The player's coins at the top of a pop-up: opaque and rimmed, to stand out from the dimmed screen.</summary>
    public static Coin Balance() => Coin.Create(isClick: false).At(0, 868)
        .Set(coin => coin.Node.Get<Shape>()!.Tinted(Palette.Navy).BorderWidth = 5);
}
