namespace Tessly.Game;

/// <summary>The game's colours. Coloured plates take theirs from a <see cref="Tone"/>.</summary>
public static class Palette
{
    /// <summary>Outlines of lettering, and the wells of bars and counters.</summary>
    public static Color Navy { get; } = Color.Rgb(0x1F3B73);

    /// <summary>Body text on cream.</summary>
    public static Color Ink { get; } = Color.Rgb(0x6B4226);

    /// <summary>Text of less weight on cream.</summary>
    public static Color FadedInk { get; } = Color.Rgb(0xA9805A);

    /// <summary>The inside of dialogs.</summary>
    public static Color Cream { get; } = Color.Rgb(0xFFF6E0);

    /// <summary>Wells inside dialogs.</summary>
    public static Color Sand { get; } = Color.Rgb(0xF4DFB4);

    /// <summary>Lettering that stands out: amounts, prizes.</summary>
    public static Color Yellow { get; } = Color.Rgb(0xFFE14D);

    public static Color Red { get; } = Color.Rgb(0xFF4D4F);

    public static Color Green { get; } = Color.Rgb(0x3FAE2A);

    public static Color Shadow { get; } = Color.Rgb(0x10204A).WithAlpha(0.22f);

    /// <summary>Over the screen behind a pop-up.</summary>
    public static Color Dim { get; } = Color.Rgb(0x0D1638).WithAlpha(0.74f);
}
