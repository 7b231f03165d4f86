namespace Tessly.Engine;

/// <summary>
/// Plays one clip at a time. It advances and ends on the game's frames, so the game runs the same with or without speakers.
/// </summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private float _position;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Seek(Position);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying => _voice is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => _voice?.Position ?? _position;
        set => Seek(value);
    }

    /// <summary>Plays on from <see cref="Position"/>. A source that is playing already just carries on.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
            _voice ??= App.Current.Setup.Audio.Play(Clip, _position, Loop, Volume);
    }

    public void Pause()
    {
        _position = Position;
        _voice?.Stop();
        _voice = null;
    }

    /// <summary>Pauses and goes back to the start.</summary>
    public void Stop()
    {
        Pause();
        _position = 0;
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        _position += Time.UnscaledDelta;
        if (Loop)
        {
            _position %= Clip.Length;
        }
        else if (_position >= Clip.Length)
        {
            // Let go of the voice without stopping it: the device is a little behind, and would lose the tail.
            _voice = null;
            _position = 0;
        }
    }

    private void Seek(float seconds)
    {
        bool wasPlaying = IsPlaying;
        Pause();
        _position = Math.Clamp(seconds, 0, Clip?.Length ?? 0);
        if (wasPlaying)
            Play();
    }
}
