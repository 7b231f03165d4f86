/*
 * Carries out the engine's requests for the clipboard, links and text input with SDL calls.
 */
namespace Tessly.Desktop;

/// <summary>The desktop's clipboard, browser and input method.</summary>
internal sealed unsafe class SdlShell(GameWindow window) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link {link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// Null ends text input. Otherwise the area is set before input starts, so that the input
    /// method can place its own window beside the text.
    /// </summary>
    public void SetTextInput(Rect? area)
    {
        if (area is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var place = window.FromScreen(area.Value);
        SDL_SetTextInputArea(window.Handle, &place, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }
}
