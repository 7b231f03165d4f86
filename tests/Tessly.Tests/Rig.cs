namespace Tessly.Tests;

/// <summary>A running engine with an empty scene, for tests that need frames but not the game.</summary>
public class Rig
{
    public Rig() => App = new App(new AppSetup { DataFolder = "", Log = Log, Seed = 1 });

    public App App { get; }

    public DriverLog Log { get; } = new();

    /// <summary>The screen point at an offset from the middle of the stage.</summary>
    public static Vector2 Point(float x, float y) => Stage.Bounds.Center + new Vector2(x, y);

    /// <summary>Puts something on a canvas of its own that fills the stage.</summary>
    public static T Show<T>(T content, int order = 0)
        where T : IHasNode
    {
        Scenes.Root.AddChild(Ui.Screen("Screen", order).With(content));
        return content;
    }

    /// <summary>Runs frames, and fails if a callback threw.</summary>
    public void Frames(int count = 1, float seconds = Driver.FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            App.Frame(seconds);
            Log.ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Driver.FrameSeconds));

    /// <summary>Sends events and runs one frame.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Send);
        Frames();
    }

    public void Click(Vector2 screen) => Send(new PointerPressed(screen), new PointerReleased(screen));

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new PointerPressed(from));
        Send(new PointerMoved(to));
        Send(new PointerReleased(to));
    }
}
