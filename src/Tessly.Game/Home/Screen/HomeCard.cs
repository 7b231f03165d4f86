namespace Tessly.Game;

/// <summary>The shared look of the home screen's bottom row: a picture that stands on a card, over a caption or a bar.</summary>
internal static class HomeCard
{
    /// <summary>Where the picture and the foot lie on the card.</summary>
    public const float PictureY = 46, FootY = -76;

    public const float FootWidth = 232, FootHeight = 56;

    public static Node Create(string name, Action onClick, params IEnumerable<IHasNode> content)
    {
        var card = Kit.Plate(Tone.Wood, 280, 196).At(0, -32).Set(plate => plate.HasGloss = false)
            .With(Ui.Shape(Palette.Cream, 34).Stretched(11, 11, 11, 24).Set(sheet => sheet.BottomColor = Palette.Sand));
        return Kit.Pressable(name, Ui.Group(name, card).With(content).Sized(280, 260), onClick).Node;
    }

    /// <summary>A word on a coloured pill, for the foot of a card.</summary>
    public static Plate Foot(Caption text, Tone tone) =>
        Kit.Plate(tone, FootWidth, FootHeight).At(0, FootY).Set(plate => (plate.CornerRadius, plate.Lip) = (Shape.Round, 6))
            .With(Kit.Label(text, 38, tone.Outline).Sized(FootWidth - 30, FootHeight - 8).At(0, 4));
}
