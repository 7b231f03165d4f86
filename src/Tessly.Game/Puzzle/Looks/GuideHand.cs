namespace Tessly.Game;

/// <summary>The tutorial's hand, which taps the place of its node over and over. It is laid out in pixels.</summary>
public sealed class GuideHand : Component
{
    private static readonly Vector2 Fingertip = new(0.34f, 0.96f);

    public static GuideHand Create()
    {
        var ripple = Ui.Image("Effects/Ring").Sized(190).Tinted(Color.Rgb(0xFFD83A));
        var hand = Ui.Image("Textures/Guide/Hand").Sized(182, 224).Set(image => image.Node.Pivot = Fingertip).Turned(24)
            .At(14, -24);
        var tap = new Clip("Tap")
            .Move(hand, (0, new(30, -48)), (0.35f, Vector2.Zero, Ease.InQuad), (0.55f, Vector2.Zero), (1.1f, new(30, -48)))
            .Scale(hand, (0, 1.05f), (0.35f, 0.92f, Ease.InQuad), (0.45f, 0.86f), (1.1f, 1.05f))
            .Scale(ripple, (0.35f, 0.2f), (1, 1.3f, Ease.OutCubic))
            .Opacity(ripple, (0.34f, 0), (0.36f, 1), (0.6f, 1), (1, 0));
        return Ui.Group("GuildHand", ripple, hand).Playing(tap).Add(new GuideHand());
    }
}
