namespace Tessly.Engine;

public enum PointerButton
{
    /// <summary>The left mouse button: the touch.</summary>
    Primary,
    Middle,
    Secondary,
}

/// <summary>The keys that the game reads. Typed characters arrive as <see cref="TextTyped"/>.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Enter, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    F1,
    A, C, G, H, V, X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key on a Mac.</summary>
    Control = 2,
}

/// <summary>Something the player did. Positions are screen points; see <see cref="Stage"/>.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

public sealed record PointerReleased(Vector2 Position, PointerButton Button = PointerButton.Primary) : InputEvent;

/// <param name="Notches">Positive away from the player, which scrolls towards the top.</param>
public sealed record WheelTurned(Vector2 Position, float Notches) : InputEvent;

/// <param name="IsRepeat">True for the repeats of a held key; only the keyboard's focus gets those.</param>
public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The unfinished text of the input method; empty when it is done.</summary>
public sealed record TextComposed(string Text) : InputEvent;
