namespace Tessly.Game;

/// <summary>
/// What the player sees while the game starts. Both scenes show it, so that the change between them is not seen.
/// </summary>
public sealed class StartUpPicture : IHasNode
{
    /// <summary>How far the first scene fills the bar.</summary>
    public const float HalfWay = 0.5f;

    public StartUpPicture() => Node = Ui.Group(
        nameof(StartUpPicture),
        Ui.Backdrop("StartUp/Backdrop").Solid(),
        Ui.Image(Icons.Logo).At(0, 330),
        Title.At(0, 20),
        Bar.At(Anchor.Bottom, 0, 330),
        Kit.Label(Texts.Loading, 52).At(Anchor.Bottom, 0, 240)).Stretched();

    public Node Node { get; }

    /// <summary>The line under the logo that the title screen fades in and out.</summary>
    public Label Title { get; } = Kit.Label(Texts.Tagline, 60).Sized(960, 0).Faded(0);

    public ProgressBar Bar { get; } = Kit.Bar(760, 64, Tone.Gold);
}
