namespace Tessly.Game;

/// <summary>A slot kept for one pattern, which beckons from inside a golden frame.</summary>
public sealed class SpecialPattern(Image specialImgImage) : Component
{
    private const string BeckonClip = "Beckon";

    private int skinIndex;

    public Image SpecialImgImage => specialImgImage;

    public static SpecialPattern Create()
    {
        var face = Ui.Image(null).Named("SpecialImgImage").Sized(76);
        var frame = Ui.Image("Textures/Single/SpecialSlot").Sized(116, 126).At(0, -6).With(Ui.Image("Effects/Glow").Sized(130), face);
        var beckon = new Clip(BeckonClip).Looping().Scale(face, (0, 0.9f), (0.7f, 1.05f), (1.4f, 0.9f));
        return Ui.Group("SpecialPattern", frame).Having(new Animator(beckon) { AutoPlay = BeckonClip }).Add(new SpecialPattern(face));
    }

    public void SetSpecialPattern(int value) => skinIndex = value;

    public void ChangeSkin() => SpecialImgImage.Sprite = TileSkin.Current.Face(skinIndex);

    protected override void OnCreate() => this.Listen(E_EventId.ChangeSkinEvent, ChangeSkin);
}
