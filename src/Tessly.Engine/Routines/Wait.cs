namespace Tessly.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(0.5f);</c></summary>
public readonly record struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after every component, routine and tween had its turn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time; never less than one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>A condition, tested once a frame. One that already holds is no wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>The end of another routine.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
