/*
 * Builds a note by adding up decaying sines and bands of filtered noise, then fading both ends.
 * Play first works out the frequency at every sample, and that one curve sets the note's length
 * and drives its partials and bands, so they bend and slide together. Sine and Noise yield their
 * waves lazily, and AddDecaying stops drawing from them once the level is negligible.
 */
namespace Tessly.Bake;

/// <summary>Makes the samples of single notes. Each starts and ends at zero, so no mix of them can click.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float ConcertPitch = 440;
    private const float HighestHertz = 14000;
    private const float VibratoHertz = 5.2f;

    /// <summary>After this many decay times a partial is 52 dB down.</summary>
    private const float DecaysHeard = 6;

    private const float ShortestFade = 0.02f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float[] Play(Instrument instrument, float from, float to, float held)
    {
        float[][] partials = instrument.Partials ?? [];
        float[][] bands = instrument.Noise ?? [];
        // Exactly three numbers, of which the level may be anything. A multiple of 0 would make
        // Noise divide zero by zero.
        if (partials.Concat(bands).Any(part => part is not [> 0, _, > 0]))
            throw new InvalidDataException("A partial or a band of noise is [multiple, level, decay].");

        // The sum binds tighter than ??: held for 0.14 s with a release of 0.2, the note lasts
        // 0.34 s; without a release it lasts six times its longest decay, whatever held is.
        float seconds = held + instrument.Release ?? DecaysHeard * partials.Concat(bands).Max(part => part[2]);
        float[] hertz = PitchCurve(instrument, from, to, held, seconds);
        float[] samples = new float[hertz.Length];
        foreach (float[] partial in partials)
            AddDecaying(samples, Sine(hertz, partial[0]), partial[1], partial[2]);
        foreach (float[] band in bands)
            AddDecaying(samples, Noise(hertz, band[0]), band[1], band[2]);

        // A note without a release still fades over its last 0.02 s, 882 samples, instead of
        // breaking off.
        float fade = Math.Max(instrument.Release ?? 0, ShortestFade);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Ramp(i, instrument.Attack) * Ramp(samples.Length - 1 - i, fade);
        return samples;
    }

    /// <summary>Rises smoothly from 0 at sample 0 to 1 after <paramref name="seconds"/>.</summary>
    public static float Ramp(int sample, float seconds)
    {
        float t = Math.Min(1, sample / Math.Max(1, seconds * SampleRate));
        return t * t * (3 - 2 * t);
    }

    private static float[] PitchCurve(Instrument instrument, float from, float to, float held, float seconds)
    {
        float[] hertz = new float[Samples(seconds)];
        for (int i = 0; i < hertz.Length; i++)
        {
            float time = (float)i / SampleRate;
            // The slide arrives as held ends and stays there through the release. held must be
            // above 0, or the first sample is not a number.
            float semitones = float.Lerp(from, to, Math.Min(1, time / held))
                + instrument.Bend * MathF.Exp(-time / instrument.BendTime)
                + instrument.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
            hertz[i] = ConcertPitch * MathF.Pow(2, semitones / 12);
        }
        return hertz;
    }

    private static void AddDecaying(float[] samples, IEnumerable<float> wave, double level, float decay)
    {
        // The level falls to 1/e in decay seconds, and the wave is cut after twelve decays, about
        // 104 dB down.
        double fall = Math.Exp(-1.0 / (decay * SampleRate));
        foreach (var (i, value) in wave.Take(Samples(2 * DecaysHeard * decay)).Index())
            samples[i] += (float)(value * (level *= fall));
    }

    private static IEnumerable<float> Sine(float[] hertz, float multiple)
    {
        // Summing the phase keeps the wave unbroken while the pitch moves.
        double phase = 0;
        foreach (float step in hertz.TakeWhile(frequency => frequency * multiple < SampleRate / 2f))
            yield return (float)Math.Sin(phase += Math.Tau * step * multiple / SampleRate);
    }

    /// <summary>White noise through a state-variable band-pass filter, about as loud as a sine at any pitch.</summary>
    private static IEnumerable<float> Noise(float[] hertz, float multiple)
    {
        const float Damping = 0.6f;
        // Seeded from the pitch, so the same note gets the same noise at each bake.
        var random = new Random((int)(hertz[0] * multiple));
        float band = 0;
        float low = 0;
        foreach (float frequency in hertz)
        {
            float g = MathF.Tan(MathF.PI * Math.Min(frequency * multiple, HighestHertz) / SampleRate);
            float output = (band + g * (random.NextSingle() * 2 - 1 - low)) / (1 + g * (g + Damping));
            band = 2 * output - band;
            low += 2 * g * output;
            yield return output / MathF.Sqrt(g);
        }
    }
}
