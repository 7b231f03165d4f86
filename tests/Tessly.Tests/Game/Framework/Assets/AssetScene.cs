/*
 * Runs the asset components in a small App whose data, content and streaming assets share one
 * temporary folder. Restart replaces the App but keeps the folder, so a test can see what an
 * earlier run left on disk. The scene is also the App's log: Write collects messages and
 * exceptions, perhaps from background threads, and Until fails the test as soon as an exception
 * has been logged.
 */
using System.Collections.Concurrent;

namespace Tessly.Tests;

/// <summary>A game of nothing but the asset components, in a folder of its own.</summary>
internal sealed class AssetScene : ILogSink, IDisposable
{
    private readonly ConcurrentQueue<Exception> _bugs = [];

    public AssetScene() => Restart();

    public string Folder { get; } = Directory.CreateTempSubdirectory("tessly-assets").FullName;

    public ConcurrentQueue<string> Messages { get; } = [];

    public void Restart(string serverUrl = "")
    {
        Messages.Clear();
        _ = new App(new AppSetup { DataFolder = Folder, Log = this, Content = new ResourceLibrary(Folder) });
        // The settings must be in place before AssetsMgr joins the scene and starts to work with
        // them.
        AssetSettings.Instance.ServerUrl = serverUrl;
        AssetSettings.Instance.StreamingAssetsPath = Folder;
        Scenes.Root.AddChild(AssetsMgr.Build());
    }

    /// <summary>Runs frames until real work in the background has led to <paramref name="done"/>.</summary>
    public void Until(Func<bool> done)
    {
        // Frames run as fast as the machine allows while background work takes real time, so the
        // limit is in real time. On a timeout the messages so far explain the failure.
        Assert.True(SpinWait.SpinUntil(Frame, TimeSpan.FromMinutes(1)), string.Join('\n', Messages));

        bool Frame()
        {
            App.Current.Frame(0.02f);
            Assert.Empty(_bugs);
            return done();
        }
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        Messages.Enqueue(message);
        if (exception is not null)
            _bugs.Enqueue(exception);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
