namespace Tessly.Engine;

/// <summary>Where sound goes. It mixes any number of voices.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip, <paramref name="from"/> seconds into it. A voice that does not loop ends by itself.</summary>
    IVoice Play(AudioClip clip, float from, bool loop, float volume);
}

/// <summary>One playing of one clip.</summary>
public interface IVoice
{
    /// <summary>Seconds into the clip, or null when the device keeps no time of its own.</summary>
    float? Position { get; }

    void SetVolume(float volume);

    void Stop();
}

/// <summary>The device of a game without speakers: it only remembers what it was asked to play.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <summary>The names of the clips that were started, oldest first.</summary>
    public List<string> Played { get; } = [];

    public IVoice Play(AudioClip clip, float from, bool loop, float volume)
    {
        Played.Add(clip.Name);
        return new Voice();
    }

    private sealed class Voice : IVoice
    {
        public float? Position => null;

        public void SetVolume(float volume) { }

        public void Stop() { }
    }
}
