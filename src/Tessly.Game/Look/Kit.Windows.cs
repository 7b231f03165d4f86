namespace Tessly.Game;

// What a window's Build() returns.
public static partial class Kit
{
    /// <summary>The width that a dialog offers its content.</summary>
    public const float ContentWidth = 780;

    /// <summary>The height along the bottom edge that is kept free for the host's banner.</summary>
    public const float BannerHeight = 70;

    private const float PopSeconds = 0.28f, LeaveSeconds = 0.14f;

    /// <summary>A pop-up with a framed <see cref="Panel(Label, Action, IEnumerable{IHasNode})"/> on it.</summary>
    public static Node Dialog(Caption title, Action? onClose, params IEnumerable<IHasNode?> content) =>
        Dialog(Title(title), onClose, content);

    /// <summary>A dialog whose title the window keeps, to change it.</summary>
    public static Node Dialog(Label title, Action? onClose, params IEnumerable<IHasNode?> content) =>
        Popup(Panel(title, onClose, content));

    /// <summary>Anything over a dimmed screen, popping in and out. The content is placed freely on the whole stage.</summary>
    public static Node Popup(params IEnumerable<IHasNode?> content)
    {
        var dimmer = Dimmer();
        var body = Ui.Group("Body", content).Stretched();
        return Ui.Group("Popup", dimmer, body).Stretched().Having(new Animator(
            new Clip(Window.InClip)
                .Opacity(dimmer, (0, 0), (PopSeconds / 2, 1))
                .Opacity(body, (0, 0), (PopSeconds / 4, 1))
                .Scale(body, (0, 0.6f), (PopSeconds, 1, Ease.OutBack)),
            new Clip(Window.OutClip)
                .Opacity(dimmer, (0, 1), (LeaveSeconds, 0))
                .Opacity(body, (0, 1), (LeaveSeconds, 0, Ease.InQuad))
                .Scale(body, (0, 1), (LeaveSeconds, 0.8f, Ease.InQuad))));
    }

    /// <summary>A pop-up on a lit stage. It hides the screen behind it, which would show between its loose parts.</summary>
    public static Node PrizeStage(params IEnumerable<IHasNode?> content)
    {
        var popup = Popup([Sparkles.Twinkle(Stage.Size.X, Stage.Size.Y), .. content]);
        popup.Find("Dimmer")!.With(Ui.Backdrop("Kit/Night"));
        return popup;
    }

    /// <summary>A full-screen window on a backdrop, without in or out animation.</summary>
    public static Node Screen(string backdrop, params IEnumerable<IHasNode?> content) =>
        Ui.Group("Screen", Ui.Backdrop(backdrop).Solid()).With(content).Stretched();

    /// <summary>A cream sheet in a frame, under a title, that grows round a column of content.</summary>
    /// <param name="onClose">Null for no close button.</param>
    public static Node Panel(Label title, Action? onClose, params IEnumerable<IHasNode?> content)
    {
        var column = Ui.Column(34, [new Node("Width").Sized(ContentWidth, 24), .. content]).Named("Content");
        column.Padding = new Vector2(70, 66);
        column.Arrange();

        var header = Ui.Group("Header",
            Ribbon(title).At(Anchor.Top, 0, 4),
            onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, -26, -26));
        var panel = Ui.Group("Panel", Frame(), column, header.Stretched()).At(0, 10);
        return panel.Having(new SizeFollower(column));
    }

    /// <summary>A cream sheet in a blue frame, as large as its parent.</summary>
    public static Node Frame() => Ui.Group("Frame",
        Plate(Tone.Calm, 0, 0).Stretched(0, 0, 0, -18).Solid()
            .Set(plate => (plate.CornerRadius, plate.Lip, plate.HasGloss) = (84, 20, false)),
        Ui.Shape(Palette.Cream, 62).Stretched(24).Set(sheet => (sheet.BorderColor, sheet.BorderWidth) = (Palette.Sand, 7)))
        .Stretched();

    /// <summary>Lettering for a <see cref="Ribbon"/>.</summary>
    public static Label Title(Caption text) => Label(text, 76, Tone.Magic.Outline).Named("Title");

    /// <summary>A title on a purple banner.</summary>
    public static Image Ribbon(Label title) => Ui.Image(Icons.Ribbon).With(title.Sized(520, 110).At(0, 18));

    /// <summary>Darkens everything behind it, to the window's edges, and stops the pointer.</summary>
    public static Shape Dimmer() => Ui.Shape(Palette.Dim).Named("Dimmer").Stretched().Solid().Set(dimmer => dimmer.Bleeds = true);

    /// <summary>Keeps its node as large as a layout group.</summary>
    private sealed class SizeFollower(LayoutGroup leader) : Component
    {
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            leader.Arrange();
            Node.Size = leader.Node.Size;
        }
    }
}
