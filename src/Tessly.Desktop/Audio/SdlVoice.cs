namespace Tessly.Desktop;

/// <summary>A clip being poured into an SDL stream, a second at a time.</summary>
internal sealed unsafe class SdlVoice(AudioClip clip, float from, bool loop) : IVoice
{
    /// <summary>Enough to play on through any slow frame.</summary>
    private const int SecondsAhead = 2;

    private SDL_AudioStream* _stream;
    private ReadOnlyMemory<byte> _unsent = clip.From(from);

    public float? Position
    {
        get
        {
            if (_stream is null)
                return null;
            float seconds = clip.Length - (float)(_unsent.Length + SDL_GetAudioStreamQueued(_stream)) / clip.BytesPerSecond;
            // Below zero, the stream still holds the end of the loop's last turn.
            return seconds < 0 ? ((seconds % clip.Length) + clip.Length) % clip.Length : seconds;
        }
    }

    private bool IsRunningLow => _stream is not null && SDL_GetAudioStreamQueued(_stream) < SecondsAhead * clip.BytesPerSecond;

    public void Start(SDL_AudioDeviceID device, float volume)
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(volume);
        if (!SDL_BindAudioStream(device, _stream))
            Stop();
        Feed();
    }

    /// <summary>Tops the stream up. False once the voice has ended.</summary>
    public bool Feed()
    {
        while (IsRunningLow && (loop || !_unsent.IsEmpty))
            SendMore();
        if (_stream is not null && _unsent.IsEmpty && SDL_GetAudioStreamAvailable(_stream) <= 0)
            Stop();
        return _stream is not null;
    }

    public void SetVolume(float volume)
    {
        if (_stream is not null)
            SDL_SetAudioStreamGain(_stream, volume);
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private void SendMore()
    {
        if (_unsent.IsEmpty)
            _unsent = clip.Samples;
        int length = Math.Min(_unsent.Length, clip.BytesPerSecond);
        using var samples = _unsent.Pin();
        _unsent = _unsent[length..];
        if (!SDL_PutAudioStreamData(_stream, (nint)samples.Pointer, length))
            Stop();
        else if (_unsent.IsEmpty && !loop)
            SDL_FlushAudioStream(_stream);
    }
}
