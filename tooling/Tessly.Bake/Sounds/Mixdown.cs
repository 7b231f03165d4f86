/*
 * Mixes a recipe's tracks into two channel buffers that the steps hand on and alter in place.
 * ToWav parses the scores, adds each track's notes, adds the room, then either folds the tail into
 * the loop or trims it. The gain is measured only after that, on the samples that Encode will
 * write.
 */
using static Tessly.Bake.Synthesiser;

namespace Tessly.Bake;

/// <summary>Turns a recipe into a stereo WAV file: notes, room, loop or fade, and level.</summary>
internal static class Mixdown
{
    private const int Channels = 2;
    private const float LongestTail = 6;
    private const float HighestPeak = 0.8f;
    private const float LoudnessWindow = 0.2f;

    /// <summary>An effect is cut where it has fallen this far below its peak.</summary>
    private const float Inaudible = 0.004f;

    /// <summary>
    /// In seconds. The lengths are unequal so that the echoes don't fall together into one audible
    /// beat.
    /// </summary>
    private static readonly float[] EchoDelays = [0.0253f, 0.0289f, 0.0322f, 0.0353f, 0.0391f, 0.0437f];
    private static readonly float[] DiffuserDelays = [0.0126f, 0.0077f, 0.0051f];

    public static byte[] ToWav(Recipe recipe, Func<string, Instrument> instrumentOf)
    {
        var scores = recipe.Tracks.Select(Score.Parse).ToList();
        int steps = scores.Max(score => score.Steps);
        int length = Samples(steps * (double)recipe.Step);
        // The extra seconds hold notes and echoes that ring on after the last step.
        float[][] mix = [new float[length + Samples(LongestTail)], new float[length + Samples(LongestTail)]];
        foreach (var (track, score) in recipe.Tracks.Zip(scores))
            AddTrack(mix, track, recipe.Loop ? score.RepeatedFor(steps) : score.Notes, instrumentOf(track.Play), recipe.Step);
        // The right channel's room is 3% larger, so its echoes differ from the left's and the room
        // sounds wide.
        for (int channel = 0; channel < Channels; channel++)
            AddRoom(mix[channel], recipe.Reverb, size: 1 + 0.03f * channel);
        // Must come before the gain, which divides by the peak and the loudness.
        if (Peak(mix) == 0)
            throw new InvalidDataException("The sound is silent.");

        mix = recipe.Loop ? [.. mix.Select(channel => Wrapped(channel, length))] : Trimmed(mix);
        // The loudness is in decibels: -20 asks for a level of 0.1. If the loudest window is at
        // 0.05, that means a gain of 2, but a peak of 0.5 allows only 0.8 / 0.5 = 1.6, and the
        // smaller gain wins.
        return Encode(mix, Math.Min(MathF.Pow(10, recipe.Loudness / 20) / LoudestLevel(mix), HighestPeak / Peak(mix)));
    }

    private static void AddTrack(float[][] mix, Track track, IEnumerable<Note> notes, Instrument instrument, float step)
    {
        // Keeps the power equal across the pan: -1 is all left, 0 gives each side about 0.71, and
        // 1 is all right.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Notes that differ only in their start are synthesised once and mixed in at each start.
        foreach (var alike in notes.GroupBy(note => note with { Start = 0 }))
        {
            float[] samples = Play(instrument, alike.Key.From, alike.Key.To, alike.Key.Steps * step);
            foreach (int start in alike.Select(note => Samples(note.Start * (double)step)))
            {
                if (start + samples.Length > mix[0].Length)
                    throw new InvalidDataException($"\"{track.Play}\" rings on for more than {LongestTail} seconds.");
                for (int i = 0; i < samples.Length; i++)
                {
                    mix[0][start + i] += samples[i] * track.Gain * left;
                    mix[1][start + i] += samples[i] * track.Gain * right;
                }
            }
        }
    }

    /// <summary>A small soft room: damped echoes side by side, then smeared by all-pass filters.</summary>
    private static void AddRoom(float[] samples, float amount, float size)
    {
        const float Feedback = 0.78f;
        const float Brightness = 0.6f;
        const float Diffusion = 0.5f;

        // Collects the echoes apart from the samples, which every echo line must still read
        // unchanged.
        float[] room = new float[samples.Length];
        foreach (float delay in EchoDelays)
        {
            float[] line = new float[Samples(delay * size)];
            float damped = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                // A ring buffer: the slot holds what was written one delay ago, and is overwritten
                // below once it has been read. Feedback under 1 makes the echoes die away, and the
                // damping takes more of the treble on each round.
                ref float echo = ref line[i % line.Length];
                room[i] += echo / EchoDelays.Length;
                damped += (echo - damped) * Brightness;
                echo = samples[i] + damped * Feedback;
            }
        }

        // These filters run one after another, each on the output of the one before, unlike the
        // echoes, which are summed.
        foreach (float delay in DiffuserDelays)
        {
            float[] line = new float[Samples(delay * size)];
            for (int i = 0; i < room.Length; i++)
            {
                ref float delayed = ref line[i % line.Length];
                float input = room[i] + delayed * Diffusion;
                (room[i], delayed) = (delayed - input * Diffusion, input);
            }
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] += room[i] * amount;
    }

    /// <summary>
    /// Folds the tail back onto the start, so that the loop has no gap at its seam: with a length
    /// of 100, sample 250 lands on 50.
    /// </summary>
    private static float[] Wrapped(float[] samples, int length)
    {
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static float[][] Trimmed(float[][] mix)
    {
        const float Fade = 0.03f;
        float floor = Peak(mix) * Inaudible;
        // The later of the two channels decides, so both keep the same length.
        int last = mix.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        int length = Math.Min(last + Samples(Fade), mix[0].Length);
        return [.. mix.Select(channel => channel.Take(length).Select(Faded).ToArray())];

        // Counts the samples that are left, so the ramp reaches its start at the last sample and
        // the cut doesn't click.
        float Faded(float sample, int i) => sample * Ramp(length - 1 - i, Fade);
    }

    private static float Peak(float[][] mix) => mix.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    /// <summary>The root mean square of the loudest window, with the deep bass left out as the ear leaves it.</summary>
    private static float LoudestLevel(float[][] mix)
    {
        const float BassCut = MathF.Tau * 100 / SampleRate;
        // Holds the squares of the latest window, so the sum is updated by one subtraction and one
        // addition a sample. A sound shorter than the window is still averaged over all of it, and
        // so counts as quieter.
        double[] window = new double[Samples(LoudnessWindow)];
        double sum = 0;
        double loudest = 0;
        float bass = 0;
        for (int i = 0; i < mix[0].Length; i++)
        {
            float sample = (mix[0][i] + mix[1][i]) / Channels;
            // Follows only the slow part of the signal, below roughly 100 Hz, which is then
            // subtracted from the sample.
            bass += (sample - bass) * BassCut;
            sum -= window[i % window.Length];
            sum += window[i % window.Length] = (sample - bass) * (sample - bass);
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / window.Length);
    }

    private static byte[] Encode(float[][] mix, float gain)
    {
        const short FrameBytes = Channels * sizeof(short);
        int dataBytes = mix[0].Length * FrameBytes;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size that follows this field: 36 bytes of remaining header and the data.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The length of the format block.
        writer.Write((short)1); // Uncompressed.
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write((short)16); // Bits a sample.
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Interleaves the channels: 0 is left and 1 is right of the first frame, 2 is left of the
        // second. The gain caps the peak at 0.8, about 26214, so the cast can't overflow.
        for (int i = 0; i < mix[0].Length * Channels; i++)
            writer.Write((short)MathF.Round(mix[i % Channels][i / Channels] * gain * short.MaxValue));
        return file.ToArray();
    }
}
