namespace Tessly.Game;

/// <summary>The colours of a plate: its face from top to bottom, its lip, and the outline of the lettering on it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip, Color Outline)
{
    /// <summary>Green: the way forward.</summary>
    public static Tone Go { get; } = Of(0x9BEB4E, 0x45BD2A, 0x2C8A1D, 0x1F6615);

    /// <summary>Blue: everything ordinary.</summary>
    public static Tone Calm { get; } = Of(0x6CC6FF, 0x2F8BEF, 0x1F5FB8, 0x1A4690);

    /// <summary>Yellow: rewards and videos.</summary>
    public static Tone Gold { get; } = Of(0xFFE066, 0xFFA91F, 0xC97410, 0x96500A);

    /// <summary>Red: closing, leaving, losing.</summary>
    public static Tone Stop { get; } = Of(0xFF8A80, 0xF0413F, 0xB0262B, 0x861A20);

    /// <summary>Purple: props and titles.</summary>
    public static Tone Magic { get; } = Of(0xC195FF, 0x8552E8, 0x5B34B0, 0x442389);

    /// <summary>Pink: lives and offers.</summary>
    public static Tone Love { get; } = Of(0xFF9CCB, 0xF5559E, 0xB82F72, 0x8C1F55);

    public static Tone Wood { get; } = Of(0xE3A86A, 0xBC7538, 0x8A4E22, 0x6B3A17);

    /// <summary>White: cards on cream or on a backdrop.</summary>
    public static Tone Paper { get; } = Of(0xFFFFFF, 0xFFF3D9, 0xDDBE8A, 0x6B4226);

    /// <summary>Grey: what is off or locked.</summary>
    public static Tone Off { get; } = Of(0xCDD5E3, 0x9AA6BD, 0x6E7A94, 0x4F5A73);

    public static Tone Of(uint top, uint bottom, uint lip, uint outline) =>
        new(Color.Rgb(top), Color.Rgb(bottom), Color.Rgb(lip), Color.Rgb(outline));
}
