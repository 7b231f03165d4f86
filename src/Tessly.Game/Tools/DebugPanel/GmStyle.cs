namespace Tessly.Game;

/// <summary>The kinds of control on the debug panel.</summary>
public enum GmStyle
{
    Button = 0,

    /// <summary>A button whose caption shows its command's flag.</summary>
    DisButton = 1,
    Input = 2,
    Dropdown = 3,
    Toggle = 4,
}
