namespace Tessly.Desktop;

/// <summary>Tells a player who has no terminal why the game cannot run.</summary>
internal static class ErrorBox
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Does nothing without a display. If nobody answers, as in a script, the process ends with code 1.</summary>
    public static unsafe void Show(string message)
    {
        // Video that is still on is the invisible stand-in for a missing display.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;
        using var timeout = new Timer(_ => Environment.Exit(1), null, Patience, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
