namespace Tessly.Host;

/// <summary>What a run of the game is started with.</summary>
/// <param name="Setup">The engine's surroundings. The session supplies the device store from the save.</param>
/// <param name="Edition">The platform and model.</param>
/// <param name="FirstScene">The scene to start in.</param>
public sealed record SessionOptions(AppSetup Setup, Edition Edition, string FirstScene = GameScenes.Logo);

/// <summary>A game joined to its host and its save. The window and the test driver both run the game through this.</summary>
public sealed class GameSession : IDisposable
{
    /// <exception cref="FatalException">Another game holds the save, or it cannot be read.</exception>
    public GameSession(SessionOptions options)
    {
        Save = SaveFile.Open(options.Setup.DataFolder);
        App = new App(options.Setup with { DeviceStore = Save.Device });
        App.Settled += Commit;
        App.Set(options.Edition);
        Host = new DesktopHost(App, Save.Cloud);
        App.Set<INativeHost>(Host);
        GameScenes.Register();
        Scenes.Load(options.FirstScene);
    }

    public App App { get; }

    public DesktopHost Host { get; }

    public SaveFile Save { get; }

    public void Frame(float seconds) => App.Frame(seconds);

    public void SetFocused(bool focused) => App.SetFocused(focused);

    public void Minimise() => App.SetPaused(true);

    public void Restore()
    {
        App.SetPaused(false);
        Host.Restored();
    }

    /// <summary>Ends the game as closing its window does, saving everything.</summary>
    public void Quit()
    {
        App.SetPaused(true);
        App.Quit();

        // The last chance for a write that is waiting to be tried again.
        Save.Commit();
    }

    /// <summary>Lets go of the save without writing to it. Without a <see cref="Quit"/> before it, this is a kill.</summary>
    public void Dispose() => Save.Dispose();

    private void Commit()
    {
        Save.CommitFrame();
        while (Save.Troubles.TryDequeue(out var news))
        {
            Log.Error(news.Cause);
            Host.Notify(news.Trouble.Describe(Edition.Current));
        }
    }
}
