namespace Tessly.Game;

// What shows a prize or a choice off.
public static partial class Kit
{
    /// <summary>A patch of sky as wide as a dialog's content, with turning rays and glints in it.</summary>
    public static Shape LitWell(float height) => Ui.Shape(Tone.Calm.Top, 40).Named("Well").Sized(ContentWidth, height)
        .Set(sky => sky.BottomColor = Tone.Calm.Top.Lighter(0.6f))
        .With(
            Ui.Group("Light", Icon("Effects/Rays", 1100).Faded(0.7f).Spinning(24))
                .Stretched().Having(new Mask { CornerRadius = 40 }),
            Sparkles.Twinkle(620, height * 0.8f, 3));

    /// <summary>A floating picture before golden rays, to head a dialog.</summary>
    public static Node Emblem(Image picture, float side = 260) =>
        Ui.Group("Emblem", Rays(side * 1.6f).Tinted(Tone.Gold.Top), picture.Sized(side).Bobbing(10)).Sized(side + 30);

    /// <summary>Rays behind a prize that fills the stage. They reach into the sides of a wide window.</summary>
    public static Image StageRays(float side) => Rays(side).Overhanging();

    /// <summary>The red tag for a <see cref="Multiple"/>, to pin to the corner of a button.</summary>
    public static Shape MultipleTag() => Ui.Shape(Tone.Stop.Top, 32).Sized(150, 110)
        .Set(tag => (tag.BottomColor, tag.BorderWidth) = (Tone.Stop.Bottom, 7));

    /// <summary>How many times a reward is paid: "x2".</summary>
    public static Label Multiple(int times) => Label($"x{times}", 72, Tone.Stop.Outline).Tinted(Palette.Yellow);

    /// <summary>A green frame round its parent: this is the chosen one.</summary>
    public static Shape Highlight(float cornerRadius) => Ui.Shape(Color.White, cornerRadius).Named("Select").Stretched(-8)
        .Set(frame => (frame.IsHollow, frame.BorderColor, frame.BorderWidth) = (true, Tone.Go.Bottom, 14));

    /// <summary>The player's coins at the top of a pop-up.</summary>
    public static Coin Balance() => Coin.Create(isClick: false).At(0, 868).Set(Rim);

    /// <summary>Makes a counter opaque and gives it a rim, to stand out from a dark ground.</summary>
    public static void Rim(IHasNode counter) => counter.Node.Get<Shape>()!.Tinted(Palette.Navy).BorderWidth = 5;
}
