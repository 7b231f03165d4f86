/*
 * Turns one SDL event into at most one engine event, which DesktopGame.HandleEvents sends on.
 * Positions pass through the window to become screen coordinates. Where ButtonOf or KeyOf gives
 * null, the guarded case does not match and the event ends up as null too.
 */
using static SDL.SDL_EventType;

namespace Tessly.Desktop;

/// <summary>Turns the desktop's events into the engine's.</summary>
internal static class SdlInput
{
    /// <summary>Null for an event that the game has no use for.</summary>
    public static InputEvent? Translate(in SDL_Event happening, GameWindow window) => happening.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(window.ToScreen(happening.motion.x, happening.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happening.button.Button) is { } button =>
            new PointerPressed(window.ToScreen(happening.button.x, happening.button.y), button),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happening.button.Button) is { } button =>
            new PointerReleased(window.ToScreen(happening.button.x, happening.button.y), button),
        SDL_EVENT_MOUSE_WHEEL =>
            new WheelTurned(window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y),
        SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key =>
            new KeyPressed(key, ModifiersOf(happening.key.mod), happening.key.repeat),
        SDL_EVENT_TEXT_INPUT => new TextTyped(happening.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new TextComposed(happening.edit.GetText() ?? ""),
        _ => null,
    };

    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        _ => null,
    };

    /// <summary>
    /// The name must begin with a capital letter because Enum.TryParse also accepts numbers: the 5
    /// key, named "5", would otherwise become whichever key has the value 5.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        // The other keys are named as SDL names them.
        _ => SDL_GetKeyName(code) is [>= 'A' and <= 'Z', ..] name && Enum.TryParse(name, out Key key) ? key : null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Command on a Mac and Ctrl elsewhere both arrive as Control, so shortcuts need only one
        // check. Each mask covers the left and the right key, and either is enough.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & command) != 0 ? KeyModifiers.Control : 0);
    }
}
