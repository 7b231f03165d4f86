/*
 * Builds the particle effects that the effect pool plays. Create turns an effect type and variant
 * into a list of emitters through Recipe, works out how long they run, and returns a hidden player
 * that its PlayEffect method later places and shows. Recipe mostly adapts shared emitters with
 * "with", which copies them, so one effect's changes never reach another. Order within a recipe
 * matters, because a caller's count goes to the first emitter. Larger effects are assembled from
 * helper methods whose arrays are returned whole or spread into a longer list.
 */
using static Tessly.Game.Sparkles;

namespace Tessly.Game;

/// <summary>
/// What each effect is made of, in stage pixels. The first emitter of each is the one whose burst a caller may resize.
/// </summary>
public static class EffectTemplates
{
    /// <summary>
    /// Bounds both the random variant that EffectPlayMgr draws, 0 to 2, and the bolt picture
    /// numbers, which wrap at it. Each strike set shows three bolts, so variant 0 alone already
    /// names Bolt0 to Bolt2 and Pictures lists them all; with a larger value it would miss some.
    /// </summary>
    public const int LightningVariants = 3;

    private static readonly IReadOnlyList<Color> Frost = Tints(0xFFFFFF, 0xC4F0FF, 0x7FD2FF);
    private static readonly IReadOnlyList<Color> Electric = Tints(0xFFFFFF, 0xFFF06A, 0x8FE0FF);
    private static readonly IReadOnlyList<Color> Fire = Tints(0xFFE14A, 0xFF9A2A, 0xFF5A36);
    private static readonly IReadOnlyList<Color> Dust = Tints(0xFFF6E4, 0xF0E0C4);

    /// <summary>
    /// Sets no Colors of its own, so each recipe that adapts it supplies them.
    /// </summary>
    private static readonly Emitter Embers = new("Effects/Streak")
    {
        Burst = 26,
        Speed = (500, 1000),
        Drag = 3.2f,
        Gravity = 320,
        Size = (90, 130),
        EndScale = 0.45f,
        Life = (0.7f, 1.1f),
        Streaks = true,
    };

    /// <summary>The pictures that the effects use, with repeats.</summary>
    public static IEnumerable<string> Pictures =>
        Enum.GetValues<EffectType>().SelectMany(type => Recipe(type, 0)).Select(emitter => emitter.Picture);

    /// <param name="variant">Which of the bolts, for <see cref="EffectType.Lightning"/>.</param>
    public static EffectPlayer Create(EffectType type, int variant = 0)
    {
        var emitters = Recipe(type, variant);
        // The effect must stay out until its last particle has died. A burst needs only its delay
        // and longest life, while an emitter with a rate also keeps emitting for its duration. In
        // Victory the last firework's shell starts at 1.35 and lives up to 1.1, so the result is
        // at least 2.45 seconds.
        float playTime = emitters.Max(emitter => emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0) + emitter.Life.Max);
        var particles = Of(emitters).Named(type.ToString()).Overhanging().Hidden();
        // Only a starting order: EffectPlayMgr sets it again on each play, since a pooled effect
        // may return at another depth.
        var canvas = particles.Node.Add(new Canvas(BoardOrder.OverAllWindows));
        // The pool finds an idle effect by EffectIndex, so it must equal the variant built here.
        // Play time is at least one second, and a caller's time above 0 replaces it.
        var player = new EffectPlayer(particles, canvas) { PlayTime = MathF.Max(playTime, 1), EffectIndex = variant };
        return particles.Node.Add(player);
    }

    /// <summary>
    /// Needs an arm for each EffectType: Pictures walks the whole enum, so a missing one throws
    /// there as well as in Create.
    /// </summary>
    private static Emitter[] Recipe(EffectType type, int variant) => type switch
    {
        EffectType.GreenIce or EffectType.GreenIceV2 => Clear(0x45D650, type == EffectType.GreenIceV2),
        EffectType.BlueIce or EffectType.BlueIceV2 => Clear(0x38BDFF, type == EffectType.BlueIceV2),
        EffectType.YellowIce or EffectType.YellowIceV2 => Clear(0xFFCB1F, type == EffectType.YellowIceV2),
        EffectType.RedIce or EffectType.RedIceV2 => Clear(0xFF4560, type == EffectType.RedIceV2),
        EffectType.PurpleIce or EffectType.PurpleIceV2 => Clear(0xB45CFF, type == EffectType.PurpleIceV2),
        EffectType.DarkBlueIce or EffectType.DarkBlueIceV2 => Clear(0x4466F0, type == EffectType.DarkBlueIceV2),
        EffectType.MahjongIce or EffectType.MahjongIceV2 => Clear(0x1FCB92, type == EffectType.MahjongIceV2),
        EffectType.GrayIce or EffectType.GrayIceV2 => Clear(0xDDE2F2, type == EffectType.GrayIceV2),
        EffectType.Ice1 => IceBreak(shards: 18),
        EffectType.Ice2 => IceBreak(shards: 7),
        EffectType.BirdGlow => [Glints, Rays with { Size = 300 }, Flash, Feathers with { Size = (30, 44), Speed = (250, 450) }],
        EffectType.UnlockProp => [Stars with { Burst = 14 }, Rays, Flash, Shockwave with { Size = 380, Colors = Gold }, Glints],
        EffectType.LightningFull =>
            [Embers with { Burst = 14, Speed = (350, 600), Size = 70, Colors = Electric }, Rays, Flash, Shockwave, Glints],
        EffectType.Lightning => Lightning(variant),
        EffectType.Victory => Victory(),
        EffectType.LiHua => [.. Firework(Vector2.Zero, 0, 0xFFD83A), Paper with { Life = (0.9f, 1.4f) }, .. Boom(1.5f)],
        EffectType.CreateCoin => [Shards with { Picture = "Effects/Coin", Burst = 6 }, Flash with { Colors = Gold }, Glints],
        EffectType.BuiltHouse =>
            [Puffs with { Burst = 12, Area = new(260, 40), Size = (110, 170), Colors = Dust }, Stars, Glints],
        EffectType.Phiz =>
            [Stars with { Picture = "Effects/Heart", Gravity = -700, Spin = 0, Angle = (-20, 20), Colors = Tints(0xFF5A86) }],
        EffectType.FullBar => [Glints with { Burst = 16, Area = new(420, 30), Radius = 0 }, Stars with { Area = new(420, 0) }],
        EffectType.Boom1 => Boom(1),
        EffectType.Boom2 => Boom(1.5f),
        EffectType.Boom3 => Boom(2.2f),
        EffectType.Perfect =>
            [Stars with { Burst = 22, Speed = (700, 1400), Colors = Party }, Rays with { Size = 760 }, Flash, Glints],
        EffectType.ButtonStart => [Glints with { Burst = 12, Area = new(380, 110) }, Shockwave with { Size = 480 }],
        EffectType.ParticalsFlyIn => [Embers with { Radius = (200, 240), Speed = -760, Gravity = 0, Life = 0.6f, Colors = Gold }],
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>A tile bursting. One smashed on the board raises dust too, and its pieces fly further.</summary>
    private static Emitter[] Clear(uint rgb, bool onBoard)
    {
        var color = Color.Rgb(rgb);
        Color[] tints = [color, color.Lighter(0.35f), color.Darker(0.08f)];
        // Direction is in degrees, with 90 straight up, so -30 to 210 also sends pieces slightly
        // downwards on both sides.
        var shards = onBoard ? Shards with { Burst = 7, Direction = (-30, 210), Speed = (450, 1050), Size = (44, 78) } : Shards;
        return
        [
            shards with { Colors = tints },
            shards with { Burst = 4, Colors = Dust },
            Stars with { Burst = onBoard ? 0 : 3, Size = (36, 54), Direction = (0, 180) },
            Glints with { Burst = onBoard ? 2 : 4 },
            Puffs with { Burst = onBoard ? 4 : 0, Colors = Dust },
            Shockwave with { Size = 270, Colors = [color.Lighter(0.45f)] },
            Flash with { Size = 260 },
        ];
    }

    /// <summary>
    /// The puffs follow by whole-number division: 18 shards give 6, and 7 give 2.
    /// </summary>
    private static Emitter[] IceBreak(int shards) =>
    [
        Shards with { Burst = shards, Colors = Frost },
        Glints,
        Puffs with { Burst = shards / 3, Colors = Frost },
        Flash with { Size = 200 },
    ];

    /// <summary>
    /// Scale changes speeds and sizes but not the number of particles. At 1.5 the flash is 570 wide
    /// and the puffs fly at 390 to 630.
    /// </summary>
    private static Emitter[] Boom(float scale) =>
    [
        Puffs with { Burst = 9, Speed = (260 * scale, 420 * scale), Size = (70 * scale, 110 * scale), Colors = Fire },
        Flash with { Size = 380 * scale },
        Shockwave with { Size = 400 * scale, Colors = Gold },
        Stars with { Speed = (500 * scale, 900 * scale) },
    ];

    /// <summary>Three bolts strike along the row, one after the other.</summary>
    private static Emitter[] Lightning(int variant)
    {
        const float boltWidth = 440;
        // Comes to 1408, so a bolt's centre lies at 704 - 30 = 674 and its lower end 30 pixels
        // below the strike point.
        const float boltHeight = boltWidth * 1024 / 320;
        // The order is the order of striking: middle at once, left after 0.1 seconds, right after
        // 0.2.
        float[] places = [0, -250, 250];
        return [.. places.SelectMany(Strike), Flash with { Size = 2000, Colors = [Color.Rgb(0xDDF0FF).WithAlpha(0.7f)] }];

        Emitter[] Strike(float x, int index)
        {
            // The index also shifts the picture, so the three bolts differ: variant 2 shows Bolt2,
            // Bolt0, then Bolt1.
            var (foot, delay) = (new Vector2(x, 0), index * 0.1f);
            return
            [
                Embers with { Burst = 12, Origin = foot, Delay = delay, Direction = (0, 180), Life = 0.6f, Colors = Electric },
                new($"Effects/Bolt{(variant + index) % LightningVariants}")
                {
                    Burst = 1, Origin = new(x, (boltHeight / 2) - 30), Delay = delay, Size = boltWidth,
                    Life = 0.34f, Fade = 0.55f,
                },
                Flash with { Origin = foot, Delay = delay, Size = 420 },
                Shockwave with { Origin = foot, Delay = delay, Size = 380, Colors = Electric },
            ];
        }
    }

    /// <summary>Two cannons of confetti from the stage's sides, and fireworks above them.</summary>
    private static Emitter[] Victory()
    {
        var left = Paper with { Burst = 46, Origin = new(-560, -420), Direction = (52, 86), Speed = (1500, 4200) };
        // Mirrors the left cannon about the vertical: 180 - 86 = 94 and 180 - 52 = 128. Change
        // both ranges together.
        var right = left with { Origin = new(560, -420), Direction = (94, 128) };
        return
        [
            left,
            right,
            left with { Picture = "Effects/Streamer", Burst = 8, Size = (52, 76) },
            right with { Picture = "Effects/Streamer", Burst = 8, Size = (52, 76) },
            .. Firework(new(-290, 600), 0.15f, 0xFF6FAE),
            .. Firework(new(300, 680), 0.5f, 0x5FE0FF),
            .. Firework(new(-200, 760), 0.95f, 0xFFD83A),
            .. Firework(new(330, 460), 1.35f, 0x8FF06A),
        ];
    }

    private static Emitter[] Firework(Vector2 origin, float delay, uint rgb)
    {
        // The second burst copies this one's origin and delay but flies at half the speed, forming
        // a paler core inside the ring. The glints wait another 0.4 seconds, which also counts
        // towards the play time.
        var shell = Embers with { Origin = origin, Delay = delay, Speed = (780, 960), Colors = Tints(rgb) };
        return
        [
            shell,
            shell with { Burst = 14, Speed = (380, 480), Colors = [Color.Rgb(rgb).Lighter(0.6f)] },
            Flash with { Origin = origin, Delay = delay, Size = 480, Colors = shell.Colors },
            Glints with { Origin = origin, Delay = delay + 0.4f, Radius = (120, 240), Speed = 20 },
        ];
    }
}
