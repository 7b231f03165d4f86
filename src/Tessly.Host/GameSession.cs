namespace Tessly.Host;

/// <summary>What a run of the game is started with.</summary>
/// <param name="Setup">The engine's surroundings. The session supplies the device store from the save.</param>
/// <param name="Edition">The platform and model.</param>
/// <param name="FirstScene">The scene to start in.</param>
public sealed record SessionOptions(AppSetup Setup, Edition Edition, string FirstScene = GameScenes.Logo);

/// <summary>A game joined to its host and its save. The window and the test driver both run the game through this.</summary>
public sealed class GameSession : IDisposable
{
    public GameSession(SessionOptions options)
    {
        App = new App(options.Setup);
        App.Set(options.Edition);
        Host = new DesktopHost(App, Cloud);
        App.Set<INativeHost>(Host);
        GameScenes.Register();
        Scenes.Load(options.FirstScene);
    }

    public App App { get; }

    public DesktopHost Host { get; }

    public KeyStore Cloud { get; } = new();

    public void Frame(float seconds) => App.Frame(seconds);

    public void SetFocused(bool focused) => App.SetFocused(focused);

    public void Minimise() => App.SetPaused(true);

    public void Restore() => App.SetPaused(false);

    /// <summary>Ends the game as closing its window does, saving everything.</summary>
    public void Quit()
    {
        App.SetPaused(true);
        App.Quit();
    }

    /// <summary>Lets go of the save without writing to it. Without a <see cref="Quit"/> before it, this is a kill.</summary>
    public void Dispose() { }
}
