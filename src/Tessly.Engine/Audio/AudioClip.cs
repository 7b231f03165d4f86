using System.Buffers.Binary;

namespace Tessly.Engine;

/// <summary>A sound in memory: 16-bit samples, the channels interleaved.</summary>
public sealed class AudioClip(string name, int sampleRate, int channels, ReadOnlyMemory<byte> samples)
{
    private const int HeaderLength = 44;

    /// <summary>The last part of the clip's resource path.</summary>
    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public int Channels { get; } = channels;

    public ReadOnlyMemory<byte> Samples { get; } = samples;

    public int BytesPerSecond => SampleRate * BytesPerFrame;

    /// <summary>Seconds.</summary>
    public float Length => (float)Samples.Length / BytesPerSecond;

    private int BytesPerFrame => Channels * sizeof(short);

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path) => Resources.Load(path, Decode);

    /// <summary>Reads a WAV file of the plain kind that the bake writes.</summary>
    public static AudioClip Decode(string path, byte[] wav)
    {
        if (wav.Length <= HeaderLength || !wav.AsSpan(8).StartsWith("WAVEfmt "u8) || !wav.AsSpan(34).StartsWith("\x10\0data"u8))
            throw new InvalidDataException($"\"{path}\" is not a plain 16-bit WAV file.");
        return new AudioClip(
            Path.GetFileName(path),
            sampleRate: BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)),
            channels: BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)),
            wav.AsMemory(HeaderLength));
    }

    /// <summary>The samples from a moment on.</summary>
    public ReadOnlyMemory<byte> From(float seconds) =>
        Samples[Math.Clamp((int)(seconds * SampleRate) * BytesPerFrame, 0, Samples.Length)..];
}
