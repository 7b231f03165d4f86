namespace Tessly.Desktop;

/// <summary>A clip being poured into an SDL stream, a little at a time.</summary>
internal sealed unsafe class SdlVoice(AudioClip clip, float from, bool loop) : IVoice
{
    /// <summary>Enough to play on through any slow frame.</summary>
    private const int SecondsAhead = 2;

    /// <summary>The most that is copied out of the clip at once.</summary>
    private const int ChunkBytes = 16 << 10;

    private SDL_AudioStream* _stream;

    /// <summary>The first byte of the clip that the stream has not been given.</summary>
    private int _next = clip.OffsetAt(from);

    public float? Position
    {
        get
        {
            if (_stream is null)
                return null;
            float seconds = clip.Length - (float)(clip.ByteLength - _next + SDL_GetAudioStreamQueued(_stream)) / clip.BytesPerSecond;
            // Below zero, the stream still holds the end of the loop's last turn.
            return seconds < 0 ? ((seconds % clip.Length) + clip.Length) % clip.Length : seconds;
        }
    }

    /// <summary>Where the voice's samples go; null once it has ended.</summary>
    public SDL_AudioStream* Stream => _stream;

    private bool IsRunningLow => _stream is not null && SDL_GetAudioStreamQueued(_stream) < SecondsAhead * clip.BytesPerSecond;

    private bool IsAllSent => _next == clip.ByteLength;

    public void Start(SDL_AudioDeviceID device, float volume)
    {
        Start(volume);
        if (!SDL_BindAudioStream(device, _stream))
            Stop();
        Feed();
    }

    /// <summary>Starts a stream that nothing plays, for whoever takes the samples out of <see cref="Stream"/>.</summary>
    public void Start(float volume)
    {
        SDL_AudioSpec format = new() { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        _stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(volume);
    }

    /// <summary>Tops the stream up. False once the voice has ended.</summary>
    public bool Feed()
    {
        while (IsRunningLow && ((loop && clip.ByteLength > 0) || !IsAllSent))
            SendMore();
        if (_stream is not null && IsAllSent && SDL_GetAudioStreamAvailable(_stream) <= 0)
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
        if (IsAllSent)
            _next = 0;
        Span<byte> chunk = stackalloc byte[ChunkBytes];
        int length = clip.Read(_next, chunk);
        _next += length;
        fixed (byte* samples = chunk)
        {
            if (!SDL_PutAudioStreamData(_stream, (nint)samples, length))
                Stop();
            else if (IsAllSent && !loop)
                SDL_FlushAudioStream(_stream);
        }
    }
}
