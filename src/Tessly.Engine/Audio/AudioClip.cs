using System.Buffers.Binary;

namespace Tessly.Engine;

/// <summary>
/// A sound: 16-bit samples, the channels interleaved. A short one is held in memory; a long one, which is music, is read
/// from its file as it plays.
/// </summary>
public sealed class AudioClip
{
    private const int HeaderLength = 44;

    /// <summary>Longer clips are music, which would take megabytes each if held whole.</summary>
    private const float LongestHeldSeconds = 10;

    private readonly ReadOnlyMemory<byte> _samples;
    private readonly Stream? _file;

    public AudioClip(string name, int sampleRate, int channels, ReadOnlyMemory<byte> samples)
        : this(name, sampleRate, channels, samples.Length) => _samples = samples;

    private AudioClip(string name, int sampleRate, int channels, Stream file)
        : this(name, sampleRate, channels, (int)(file.Length - HeaderLength)) => _file = file;

    private AudioClip(string name, int sampleRate, int channels, int byteLength) =>
        (Name, SampleRate, Channels, ByteLength) = (name, sampleRate, channels, byteLength);

    /// <summary>The last part of the clip's resource path.</summary>
    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The size of the samples.</summary>
    public int ByteLength { get; }

    public int BytesPerSecond => SampleRate * BytesPerFrame;

    /// <summary>Seconds.</summary>
    public float Length => (float)ByteLength / BytesPerSecond;

    private int BytesPerFrame => Channels * sizeof(short);

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path) => Resources.Open(path, static (path, open) => Decode(path, open()));

    /// <summary>Reads a WAV file of the plain kind that the bake writes. A long clip keeps the stream to play from.</summary>
    public static AudioClip Decode(string path, Stream wav)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        if (wav.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength || wav.Length == HeaderLength
            || !header[8..].StartsWith("WAVEfmt "u8) || !header[34..].StartsWith("\x10\0data"u8))
        {
            wav.Dispose();
            throw new InvalidDataException($"\"{path}\" is not a plain 16-bit WAV file.");
        }

        string name = Path.GetFileName(path);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        if (wav.Length - HeaderLength > LongestHeldSeconds * sampleRate * channels * sizeof(short))
            return new AudioClip(name, sampleRate, channels, wav);
        using (wav)
        {
            byte[] samples = new byte[wav.Length - HeaderLength];
            wav.ReadExactly(samples);
            return new AudioClip(name, sampleRate, channels, samples);
        }
    }

    /// <summary>Where the samples of a moment start, in bytes.</summary>
    public int OffsetAt(float seconds) => Math.Clamp((int)(seconds * SampleRate) * BytesPerFrame, 0, ByteLength);

    /// <summary>
    /// Copies the samples from <paramref name="offset"/> on, as many as fit and are left, and says how many bytes that
    /// was. Any thread may ask.
    /// </summary>
    public int Read(int offset, Span<byte> into)
    {
        var part = into[..Math.Clamp(ByteLength - offset, 0, into.Length)];
        if (_file is null)
        {
            _samples.Span.Slice(offset, part.Length).CopyTo(part);
            return part.Length;
        }

        lock (_file)
        {
            _file.Position = HeaderLength + offset;
            _file.ReadExactly(part);
        }

        return part.Length;
    }
}
