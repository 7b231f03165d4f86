namespace Tessly.Game;

// A button's name is what tests and scripts click.
public static partial class Kit
{
    /// <summary>A button with a caption, and an icon before it if wanted. Everything on it follows <c>Sized</c>.</summary>
    public static PlateButton Button(string name, Caption caption, Tone tone, Action onClick, string? icon = null)
    {
        var plate = Plate(tone, 520, 150).Named(name).Solid();
        var button = plate.Node.Add(new PlateButton(plate, Ui.Image(icon).Named("Icon"), Label(caption)));
        button.m_ClickedEvent_OnClick += onClick;
        return button;
    }

    /// <summary>A button that pays after a video.</summary>
    public static PlateButton VideoButton(string name, Caption caption, Action onClick) =>
        Button(name, caption, Tone.Gold, onClick, Icons.Video);

    public static PlateButton IconButton(string name, string icon, Tone tone, Action onClick, float side = 124) =>
        Button(name, "", tone, onClick, icon).Sized(side, side * 1.06f).Set(button => button.Plate.CornerRadius = side * 0.3f);

    public static PlateButton CloseButton(Action onClick) =>
        IconButton("Close", Icons.Close, Tone.Stop, onClick, 108).Set(button => button.Plate.CornerRadius = Shape.Round);

    /// <summary>Bare words for the choice that is not recommended: "No, thanks".</summary>
    public static Zu_Button Link(string name, Label label, Action onClick) =>
        Pressable(name, Ui.Blocker().Sized(520, 96).With(label), onClick);

    /// <summary>Makes any picture, plate or sized group a button.</summary>
    public static Zu_Button Pressable(string name, IHasNode content, Action onClick)
    {
        var node = content.Node.Named(name);
        (node.Get<Graphic>() ?? node.Add(new DummyImage())).Solid();
        var button = node.Add(new Zu_Button());
        button.m_ClickedEvent_OnClick += onClick;
        return button;
    }
}
