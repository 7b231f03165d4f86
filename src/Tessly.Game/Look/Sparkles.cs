/*
 * Keeps a stock of emitter settings and turns them into particle nodes. The stock is shared and
 * built once; a variation is made using a with expression, which copies an emitter and leaves the
 * stock as it was. Of puts one or more emitters on a new node, and Confetti, Twinkle and Burst are
 * mixtures made through it.
 */
namespace Tessly.Game;

/// <summary>
/// Ready-made particles, laid out in pixels. Each plays when its node comes alive. The emitters are the stock that all
/// effects are mixed from: <c>Sparkles.Of(Sparkles.Stars with { Burst = 20 })</c>.
/// </summary>
public static class Sparkles
{
    /// <summary>
    /// Gold and Party must stay above the emitters that use them. Static initialisers run from top
    /// to bottom, so Stars, placed above Gold, would be given null for its colours.
    /// </summary>
    public static IReadOnlyList<Color> Gold { get; } = Tints(0xFFD83A, 0xFFEE8A, 0xFFB81F);

    public static IReadOnlyList<Color> Party { get; } =
        Tints(0xFF4F6E, 0xFFD83A, 0x3FC8FF, 0x6BE35A, 0xC36BFF, 0xFF9A3A, 0xFFFFFF);

    /// <summary>A soft light that swells and dies at once.</summary>
    public static Emitter Flash { get; } =
        new("Effects/Glow") { Burst = 1, Size = 300, StartScale = 0.5f, Life = 0.3f, Fade = 0.8f };

    public static Emitter Shockwave { get; } =
        new("Effects/Ring") { Burst = 1, Size = 260, StartScale = 0.2f, Life = 0.4f, Fade = 0.7f };

    /// <summary>
    /// Its single picture starts at a fifth of its size, 420 * 0.2 = 84 pixels.
    /// </summary>
    public static Emitter Rays { get; } = new("Effects/Rays")
    {
        Burst = 1,
        Size = 420,
        StartScale = 0.2f,
        Spin = 60,
        Life = 0.8f,
        Fade = 0.6f,
        Colors = Tints(0xFFEE8A),
    };

    /// <summary>
    /// A pair such as Speed is a range, a single number such as Drag a fixed value.
    /// </summary>
    public static Emitter Stars { get; } = new("Effects/Star")
    {
        Burst = 10,
        Speed = (450, 900),
        Drag = 4.5f,
        Gravity = 350,
        Size = (30, 54),
        EndScale = 0.6f,
        Angle = (0, 72),
        Spin = (-300, 300),
        Life = (0.55f, 0.85f),
        Colors = Gold,
    };

    /// <summary>
    /// Twinkle and Burst both build on this. Twinkle replaces the burst, radius, speed and life but
    /// keeps Size, Pulses and Fade, so a change to those shows in both.
    /// </summary>
    public static Emitter Glints { get; } = new("Effects/Twinkle")
    {
        Burst = 7,
        Radius = (20, 60),
        Speed = (120, 380),
        Drag = 4,
        Size = (36, 70),
        Pulses = true,
        Life = (0.4f, 0.75f),
        Fade = 0,
    };

    /// <summary>Pieces that are thrown up and fall.</summary>
    public static Emitter Shards { get; } = new("Effects/Shard")
    {
        Burst = 10,
        Area = new(60),
        Direction = (10, 170),
        Speed = (520, 1250),
        Gravity = 3300,
        Drag = 1.2f,
        Size = (36, 66),
        EndScale = 0.7f,
        Angle = (0, 360),
        Spin = (-600, 600),
        Life = (0.6f, 0.85f),
        Fade = 0.25f,
    };

    /// <summary>
    /// Gravity is negative here, so puffs drift upwards where the other pieces fall.
    /// </summary>
    public static Emitter Puffs { get; } = new("Effects/Puff")
    {
        Burst = 7,
        Radius = 24,
        Speed = (200, 330),
        Drag = 5,
        Gravity = -120,
        Size = (60, 96),
        StartScale = 0.5f,
        Angle = (0, 360),
        Spin = (-70, 70),
        Life = (0.35f, 0.55f),
        Fade = 0.7f,
    };

    /// <summary>
    /// Much weaker gravity and stronger drag than Shards make these slow down early and sink
    /// instead of dropping.
    /// </summary>
    public static Emitter Feathers { get; } = new("Effects/Feather")
    {
        Burst = 8,
        Speed = (350, 700),
        Drag = 4,
        Gravity = 500,
        Size = (44, 66),
        Angle = (0, 360),
        Spin = (-200, 200),
        Life = (0.7f, 1),
        Flutters = true,
    };

    /// <summary>
    /// Confetti copies this too, and keeps its gravity, size, spin, flutter and colours.
    /// </summary>
    public static Emitter Paper { get; } = new("Effects/Confetti")
    {
        Burst = 40,
        Speed = (500, 1500),
        Drag = 2.4f,
        Gravity = 800,
        Size = (32, 52),
        Angle = (0, 360),
        Spin = (-280, 280),
        Life = (1.8f, 2.8f),
        Flutters = true,
        Fade = 0.2f,
        Colors = Party,
    };

    public static IReadOnlyList<Color> Tints(params uint[] colors) => [.. colors.Select(Color.Rgb)];

    public static Particles Of(params IEnumerable<Emitter> emitters) => new Node("Particles").Add(new Particles(emitters));

    /// <summary>Confetti that rains down the whole stage, from a node in its middle.</summary>
    public static Particles Confetti(float seconds = 3)
    {
        var rain = Paper with
        {
            Burst = 0,
            Rate = 26,
            Duration = seconds,
            Origin = new(0, 990),
            Area = new(1080, 0),
            Direction = (230, 310),
            Speed = (200, 600),
            Drag = 1.6f,
            Life = (3, 4),
        };
        // Streamers copy the rain, so they share its line, direction and duration, only fewer and
        // larger.
        return Of(rain, rain with { Picture = "Effects/Streamer", Rate = 5, Size = (50, 70) }).Named("Confetti").Overhanging();
    }

    /// <summary>Glints that come and go over an area for as long as the node lives.</summary>
    public static Particles Twinkle(float width = 300, float height = 300, float perSecond = 6) => Of(Glints with
    {
        Burst = 1,
        Rate = perSecond,
        Area = new(width, height),
        Radius = 0,
        Speed = 0,
        Spin = (-40, 40),
        Life = (0.6f, 1.1f),
        Colors = Tints(0xFFFFFF, 0xFFF3A8),
    }).Named("Twinkle");

    /// <summary>One golden burst, some 400 pixels across.</summary>
    public static Particles Burst() => Of(Stars, Glints, Shockwave with { Size = 340, Colors = Gold }, Flash).Named("Burst");
}
