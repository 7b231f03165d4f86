namespace Tessly.Game;

public static partial class Kit
{
    /// <summary>A button of the home screen's side columns: a picture on a disc, over a plate with a word or a timer.</summary>
    public static Node SideButton(string name, Image icon, Label caption, Action onClick, Tone? tone = null)
    {
        tone ??= Tone.Calm;
        var disc = Ui.Shape(tone.Top.Lighter(0.35f), Shape.Round).Sized(146).At(0, 18)
            .Set(shape => (shape.BottomColor, shape.BorderWidth) = (tone.Bottom, 8));
        var plate = Plate(tone, 196, 60).At(0, -66).Set(it => (it.CornerRadius, it.Lip) = (Shape.Round, 6));
        (caption.FontSize, caption.OutlineColor) = (38, tone.Outline);
        var face = Ui.Group(name,
            Ui.Shape(Palette.Shadow, Shape.Round).Sized(146).At(0, 10),
            disc,
            icon.Sized(132).At(0, 26),
            plate,
            caption.Sized(178, 46).At(0, -63));
        return Pressable(name, face.Sized(170, 190), onClick).Node;
    }
}
