namespace Tessly.Game;

// The buttons of a dialog that recommends one choice over another.
public static partial class Kit
{
    private const float MainWidth = 660, MainHeight = 170;

    public static PlateButton MainButton(string name, Caption caption, Action onClick, string? icon = null) =>
        Button(name, caption, Tone.Go, onClick, icon).Sized(MainWidth, MainHeight);

    public static PlateButton LesserButton(string name, Caption caption, Tone tone, Action onClick, string icon) =>
        Button(name, caption, tone, onClick, icon).Sized(440, 126);

    /// <summary>Makes a button the main one, and lets it pulse and glint.</summary>
    public static Node Inviting(PlateButton button) =>
        Ui.Group("Inviting", button.Sized(MainWidth, MainHeight).Shining()).Sized(MainWidth, MainHeight).Pulsing(0.04f);
}
