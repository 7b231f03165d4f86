/*
 * Holds a pattern number and draws its face from the current skin, again whenever ChangeSkinEvent
 * fires.
 */
namespace Tessly.Game;

/// <summary>A slot kept for one pattern, which beckons from inside a golden frame.</summary>
public sealed class SpecialPattern(Image specialImgImage) : Component
{
    private int skinIndex;

    public Image SpecialImgImage => specialImgImage;

    public static SpecialPattern Create()
    {
        var face = Ui.Image(null).Named("SpecialImgImage").Sized(76).Pulsing(0.16f, 1.4f);
        var frame = Ui.Image("Textures/Single/SpecialSlot").Sized(116, 126).At(0, -6)
            .With(face);
        return Ui.Group("SpecialPattern", frame).Add(new SpecialPattern(face));
    }

    /// <summary>
    /// Only stores the number: the picture stays as it was until ChangeSkin runs, so a new pattern
    /// shows only after that call.
    /// </summary>
    public void SetSpecialPattern(int value) => skinIndex = value;

    public void ChangeSkin() => SpecialImgImage.Sprite = TileSkin.Current.Face(skinIndex);

    protected override void OnCreate() => this.Listen(E_EventId.ChangeSkinEvent, ChangeSkin);
}
