/*
 * Plays a clip whose samples count upwards, so that each sample heard tells its own place in the
 * clip. The test drains the voice's SDL stream by hand, feeding, checking the position and reading
 * in turn, then compares all it heard with the numbers expected from the starting point on.
 */
using Tessly.Desktop;
using static SDL.SDL3;

namespace Tessly.Tests;

public sealed unsafe class SdlVoiceTests
{
    private const int Rate = 1000;
    private const float From = 1.5f;

    // Three seconds are held in memory, twelve are read from the file as they play.
    [Theory]
    [InlineData(3, true)]
    [InlineData(12, true)]
    [InlineData(3, false)]
    [InlineData(12, false)]
    public void PlaysTheClipOnFromWhereItStartsAndKnowsWhereItIs(int seconds, bool loop)
    {
        var clip = AudioClip.Decode("AudioCilp/ramp_audios", new MemoryStream(Ramp(seconds * Rate)));
        var voice = new SdlVoice(clip, From, loop);
        voice.Start(volume: 1);
        var heard = new List<short>();
        short[] buffer = new short[Rate / 3];
        // A voice that plays once ends this loop when Feed returns false. A looping one is cut off
        // after 2.5 lengths, by when it has passed the seam twice.
        while (voice.Feed() && heard.Count < 2.5 * seconds * Rate)
        {
            float at = From + ((float)heard.Count / Rate);
            // Checked before the read, so it must match the samples taken so far: after 1998 of a
            // looping three-second clip, 3.498 wraps to 0.498.
            Assert.Equal(loop ? at % seconds : at, voice.Position!.Value, 0.002f);
            fixed (short* into = buffer)
            {
                int bytes = SDL_GetAudioStreamData(voice.Stream, (nint)into, buffer.Length * sizeof(short));
                heard.AddRange(buffer.AsSpan(0, bytes / sizeof(short)));
            }
        }

        int first = (int)(From * Rate);
        var expected = loop
            ? Enumerable.Range(first, heard.Count).Select(i => (short)(i % (seconds * Rate)))
            : Enumerable.Range(first, (seconds * Rate) - first).Select(i => (short)i);
        Assert.Equal(expected, heard);
        Assert.Equal(loop, voice.Position is not null);
        voice.Stop();
    }

    /// <summary>A WAV file of as many mono samples, each the number of the one before it plus one.</summary>
    private static byte[] Ramp(int count)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + (count * sizeof(short)));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(count * sizeof(short));
        // Twelve seconds make 12,000 samples, which a short can still number without overflow.
        for (int i = 0; i < count; i++)
            writer.Write((short)i);
        writer.Flush();
        return file.ToArray();
    }
}
