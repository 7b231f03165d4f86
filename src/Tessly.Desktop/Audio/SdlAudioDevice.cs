namespace Tessly.Desktop;

/// <summary>The machine's speakers, or silence where there are none. SDL mixes the voices, which are a stream each.</summary>
internal sealed class SdlAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>Leaves room for a tap, a match and a combo that sound together over the music.</summary>
    private const float Headroom = 0.7f;

    private readonly List<SdlVoice> _voices = [];
    private readonly SDL_AudioDeviceID _device;

    public unsafe SdlAudioDevice(ILogSink log)
    {
        if (SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == 0)
            log.Write(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}", null);
        else
            SDL_SetAudioDeviceGain(_device, Headroom);
    }

    public IVoice Play(AudioClip clip, float from, bool loop, float volume)
    {
        var voice = new SdlVoice(clip, from, loop);
        if (_device != 0)
        {
            voice.Start(_device, volume);
            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Keeps the voices supplied, and forgets those that have ended. To be called every frame.</summary>
    public void Feed() => _voices.RemoveAll(static voice => !voice.Feed());

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
