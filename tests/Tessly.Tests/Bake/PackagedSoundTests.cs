/*
 * Decodes each packaged clip to 16-bit samples and checks its loudness and its ends, where a
 * sudden jump would be heard as a click.
 */
using System.Runtime.InteropServices;

namespace Tessly.Tests;

public sealed class PackagedSoundTests
{
    [Fact]
    public void EveryClipIsAudibleAndNeitherClipsNorClicks()
    {
        var paths = ResourceLibrary.Packaged.List(Zu_Manager_Sound.ClipFolder).ToList();
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var clip = ResourceLibrary.Packaged.Open(path, static (path, open) => AudioClip.Decode(path, open()))!;
            byte[] bytes = new byte[clip.ByteLength];
            Assert.Equal(bytes.Length, clip.Read(0, bytes));
            var samples = MemoryMarshal.Cast<byte, short>(bytes);
            int peak = 0;
            int largestStep = 0;
            // Starts at the second frame, so that each sample has a predecessor in the same
            // channel, one frame back.
            for (int i = clip.Channels; i < samples.Length; i++)
            {
                // Widened first, because Math.Abs throws on short.MinValue.
                peak = Math.Max(peak, Math.Abs((int)samples[i]));
                largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - clip.Channels]));
            }

            Assert.InRange(peak / (float)short.MaxValue, 0.05f, 0.9f);
            if (clip.Name is "bgm_audios" or "doubletime_audios")
            {
                Assert.True(clip.Length >= 30);
                // The jump from the last frame back to the first may be at most a quarter of the
                // largest step within the clip.
                Assert.InRange(Math.Abs(samples[0] - samples[^clip.Channels]), 0, largestStep / 4);
            }
            else
            {
                // Other clips begin and end at silence.
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        });
    }
}
