namespace Tessly.Game;

// The buttons of a dialog that offers a choice.
public static partial class Kit
{
    private const float MainWidth = 660, MainHeight = 170;
    private const float PairedWidth = 374, PairedHeight = 140;

    public static PlateButton MainButton(string name, Caption caption, Action onClick, string? icon = null) =>
        Button(name, caption, Tone.Go, onClick, icon).Sized(MainWidth, MainHeight);

    public static PlateButton LesserButton(string name, Caption caption, Tone tone, Action onClick, string icon) =>
        Button(name, caption, tone, onClick, icon).Sized(440, 126);

    /// <summary>Two buttons side by side, together as wide as a dialog's content.</summary>
    public static LayoutGroup ButtonPair(PlateButton left, PlateButton right) =>
        Row(left.Sized(PairedWidth, PairedHeight), right.Sized(PairedWidth, PairedHeight));

    /// <summary>Makes a button the main one, and lets it pulse and glint.</summary>
    public static Node Inviting(PlateButton button) =>
        Ui.Group("Inviting", button.Sized(MainWidth, MainHeight).Shining()).Sized(MainWidth, MainHeight).Pulsing(0.04f);
}
