/*
 * Draws a booster's picture on a shadowed disc, with every measure taken from the given side. The
 * picture and name are empty until Present, which can be called again and again to turn the same
 * medal into another booster.
 */
namespace Tessly.Game;

/// <summary>A booster's picture on a disc of its own colour.</summary>
public sealed class BoosterMedal : IHasNode
{
    /// <summary>
    /// Must equal the number of InitialPropType values, since indices below it are cast to that
    /// type.
    /// </summary>
    public const int Kinds = 3;

    private readonly Shape _disc;

    public BoosterMedal(float side)
    {
        _disc = Ui.Shape(Color.White, Shape.Round).Sized(side).Set(disc => disc.BorderWidth = side * 0.055f);
        Picture = Kit.Icon(null, side * 0.68f);
        var shadow = Ui.Shape(Palette.Shadow, Shape.Round).Sized(side).At(0, side * -0.05f);
        Node = Ui.Group("Medal", shadow, _disc, Picture).Sized(side);
    }

    public Node Node { get; }

    public Image Picture { get; }

    public TextId Name { get; private set; }

    public void Present(InitialPropType booster)
    {
        var bonus = booster.AsBonus();
        var tone = booster switch
        {
            InitialPropType.AddBlock => Tone.Gold,
            InitialPropType.Frozen => Tone.Magic,
            _ => Tone.Love,
        };
        (_disc.Color, _disc.BottomColor) = (tone.Top, tone.Bottom);
        Picture.Picture = WinStreak.PictureOf(bonus);
        Name = WinStreak.NameOf(bonus);
    }
}
