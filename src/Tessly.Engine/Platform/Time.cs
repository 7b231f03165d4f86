namespace Tessly.Engine;

/// <summary>Game time, in seconds. The wall clock is <see cref="App.Clock"/>.</summary>
public static class Time
{
    private static State Current => App.Current.Get<State>();

    /// <summary>The length of this frame; 0 while game time stands still.</summary>
    public static float Delta => Current.Delta;

    /// <summary>The length of this frame whether or not game time stands still.</summary>
    public static float UnscaledDelta => Current.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static double Now => Current.Now;

    public static long FrameCount => Current.FrameCount;

    /// <summary>How fast game time runs: 1 as a rule, 0 to stand still.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    internal static void Advance(float seconds)
    {
        var time = Current;
        time.UnscaledDelta = seconds;
        time.Delta = seconds * time.Scale;
        time.Now += time.Delta;
        time.FrameCount++;
    }

    private sealed class State
    {
        public float Delta;
        public float UnscaledDelta;
        public double Now;
        public long FrameCount;
        public float Scale = 1;
    }
}
