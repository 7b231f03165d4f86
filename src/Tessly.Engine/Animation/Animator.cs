namespace Tessly.Engine;

/// <summary>Plays one of its clips at a time. Disabling it freezes the pose.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    // Frame times are floats: thirty sixtieths of a second must count as half a second.
    private const float Tolerance = 1e-4f;

    private readonly List<Clip> _clips = [.. clips];
    private float _time;
    private int _nextEvent;
    private int _plays;

    /// <summary>The clip that plays by itself whenever the animator is enabled.</summary>
    public string? AutoPlay { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The clip that is playing or holding its last pose.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Clip> Clips => _clips;

    public void Add(Clip clip) => _clips.Add(clip);

    /// <summary>The length of a clip in seconds, 0 when there is none of that name.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>Puts what the last clip moved back to rest, and shows the first frame of the named one.</summary>
    public void Play(string name)
    {
        var clip = Find(name) ?? throw new ArgumentException($"{Node.Path} has no clip \"{name}\".", nameof(name));
        Stop();
        (Current, IsPlaying, _time, _nextEvent) = (clip, true, 0, 0);
        clip.Sample(0);
    }

    /// <summary>Enables the animator and plays the clip named like the trigger.</summary>
    public void Trigger(string name)
    {
        Enabled = true;
        Play(name);
    }

    /// <summary>Ends the clip and puts what it moved back to rest.</summary>
    public void Stop()
    {
        Current?.Rest();
        (Current, IsPlaying) = (null, false);
        _plays++;
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Current is not { } clip || Speed == 0)
            return;
        _time += (IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        bool ended = _time + Tolerance >= clip.Length;
        clip.Sample(ended ? clip.Length : _time);
        if (!RaiseEvents(clip) || !ended)
            return;

        if (clip.Loops)
            (_time, _nextEvent) = (MathF.Max(_time - clip.Length, 0), 0);
        else if (clip.Next is { } next)
            Play(next);
        else
            IsPlaying = false;
    }

    /// <returns>False when an event stopped the clip or played another.</returns>
    private bool RaiseEvents(Clip clip)
    {
        int play = _plays;
        while (play == _plays && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + Tolerance)
            clip.Events[_nextEvent++].Action();
        return play == _plays;
    }

    private Clip? Find(string name) => _clips.Find(clip => clip.Name == name);
}
