namespace Tessly.Game;

/// <summary>A pop-up that teaches something while the level waits.</summary>
public abstract class GuideWindow : LevelPopup
{
    protected static void ShowBanner(bool shown) => AdsMgr.InstanceOrNull?.ShowBanner(shown);

    /// <summary>Demos in their frame, with a sticker on its corner that says they are new.</summary>
    protected static Node Picture(params IEnumerable<IHasNode> demos)
    {
        var sticker = Kit.Plate(Tone.Stop, 180, 84).Set(plate => plate.Lip = 8).At(Anchor.TopLeft, 56, -22).Turned(14)
            .With(Kit.Label(Texts.GuideNew, 46, Tone.Stop.Outline).At(0, 6));
        return Ui.Group("Picture", Demo.Frame(demos), sticker.Pulsing()).Sized(Demo.Width, Demo.Height);
    }

    /// <summary>A looping film in a demo's frame.</summary>
    protected static Node Film(VideoController player, string video)
    {
        var screen = new Node("Video").Having(player);
        player.SetTargetClip(video);
        return Picture(screen);
    }

    /// <summary>A likeness of a prop's button beside the words about it.</summary>
    protected static Node PropCaption(Animator button, TextId words) =>
        Ui.Row(30, button, Demo.Caption(words).Sized(Demo.Width - 190, 230).Set(label => label.Align = TextAlign.Left)).Node;

    /// <summary>A prop's button that is only to look at. It is pressed over and over.</summary>
    protected static Animator PropLikeness(string icon)
    {
        var button = Kit.Plate(Tone.Magic, 156, 168).With(Kit.Icon(icon, 120).At(0, 7));
        var press = new Clip("Play").Looping().Scale(button, (0.7f, 1), (0.85f, 0.86f), (1.4f, 1, Ease.OutElastic));
        return button.Node.Add(new Animator(press) { AutoPlay = press.Name });
    }
}
