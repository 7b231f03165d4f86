namespace Tessly.Game;

/// <summary>Introduces a prop: a looping film of it, over a likeness of its button and the words about it.</summary>
/// <param name="unlockShow">Has the level screen celebrate on the real button.</param>
public abstract class PropGuide(TextId name, TextId rule, string icon, string film, E_EventId unlockShow) : GuideWindow
{
    private readonly Animator btnAnimator = Likeness(icon);
    private readonly VideoController vc = new();

    public void OnClickOK()
    {
        ShowBanner(true);
        CloseAndResume();
        unlockShow.Fire();
    }

    protected override Node Build()
    {
        var screen = new Node("Video").Having(vc);
        vc.SetTargetClip(film);
        return Kit.Dialog(name, onClose: null,
            Picture(screen),
            Ui.Row(30, btnAnimator, Demo.Caption(rule).Sized(Demo.Width - 190, 230).Set(label => label.Align = TextAlign.Left)),
            Kit.Button("Ok", Texts.GuideGotIt, Tone.Go, OnClickOK));
    }

    protected override void OnBack() => OnClickOK();

    /// <summary>A prop's button that is only to look at. It is pressed over and over.</summary>
    private static Animator Likeness(string icon)
    {
        var button = Kit.Plate(Tone.Magic, 156, 168).With(Kit.Icon(icon, 120).At(0, 7));
        var press = new Clip("Play").Scale(button, (0.7f, 1), (0.85f, 0.86f), (1.4f, 1, Ease.OutElastic));
        return button.Playing(press).Node.Get<Animator>()!;
    }
}
