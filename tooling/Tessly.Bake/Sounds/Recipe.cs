namespace Tessly.Bake;

/// <summary>One sound: a few tracks of notes.</summary>
/// <param name="Tracks">What plays.</param>
/// <param name="Step">The length of one step of the notes, in seconds.</param>
/// <param name="Loudness">The level of the loudest fifth of a second, in decibels below full scale.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
/// <param name="Loop">Shorter tracks repeat to the end of the longest, and what rings on past it is heard at the start.</param>
internal sealed record Recipe(Track[] Tracks, float Step = 0.07f, float Loudness = -19, float Reverb = 0.15f, bool Loop = false);

/// <summary>The notes of one instrument.</summary>
/// <param name="Play">The instrument's name.</param>
/// <param name="Notes">Lines of steps; see <see cref="Score"/>.</param>
/// <param name="Gain">Its level beside the other tracks.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Transpose">Semitones.</param>
internal sealed record Track(string Play, string[] Notes, float Gain = 1, float Pan = 0, float Transpose = 0);

/// <summary>A timbre: overtones and bands of noise that each die away at their own pace.</summary>
/// <param name="Partials">Each is [multiple of the note's frequency, level, seconds to fall to 1/e].</param>
/// <param name="Noise">The same, for bands of noise centred on a multiple of the note's frequency.</param>
/// <param name="Attack">Seconds to reach full level.</param>
/// <param name="Release">Seconds to fade after the note's last step. Without it, the note rings until it has died away.</param>
/// <param name="Bend">How many semitones off the note starts.</param>
/// <param name="BendTime">Seconds for the bend to fall to 1/e.</param>
/// <param name="Vibrato">Semitones.</param>
internal sealed record Instrument(
    float[][]? Partials = null,
    float[][]? Noise = null,
    float Attack = 0.003f,
    float? Release = null,
    float Bend = 0,
    float BendTime = 0.02f,
    float Vibrato = 0);
