/*
 * Composes each hammer's blow from the parts that HammerBlow offers: where the tool is held, its
 * move and turn keys, a squash, and the particles thrown at the impact. Plain, Wooden and Rocket
 * are public and called directly; the six others are reached through Skeletons, and
 * RegisterTemplates hands their builders to Templates. The key times are absolute seconds, so the
 * key that brings the tool down has to stay equal to the blow's impact time, or the bang and dust
 * come apart from the picture.
 */
namespace Tessly.Game;

using static Sparkles;

/// <summary>
/// The blow of each hammer. Three are part of the level screen; the others are skeletons, named in the hammer table.
/// </summary>
public static class HammerBlows
{
    /// <summary>
    /// HammerBlow makes both the picture's path and the node's name from this: it loads
    /// hammer_skin_wood and calls the node woodBlow.
    /// </summary>
    public const string WoodName = "wood";

    /// <summary>
    /// Plain and Wooden share the first clip name and also the timing, a blow at 1.2 of 2.2
    /// seconds. Rocket has the second, with its blow at 0.5 of 1.2.
    /// </summary>
    private const string SwingClip = "HammerHIt", RocketClip = "BoomIn";

    /// <summary>When the skeletons strike. The table's delays agree with this.</summary>
    private const float Hit = 0.7f;

    /// <summary>The end of the handle, in the pictures that lean to the right.</summary>
    private static readonly Vector2 Handle = new(0.27f, 0.13f);
    /// <summary>
    /// The first two are grips, as fractions of the picture. Here is the zero offset: in the move
    /// keys it means the resting place given to HeldAt, so Plain strikes with its handle at (-400,
    /// 190) from the target.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f), Sole = new(0.5f, 0.1f), Here = Vector2.Zero;

    /// <summary>
    /// Blows that want other dust copy this with other values, which leaves the shared one as it
    /// is: Wooden's burst of 7 does not touch Plain's 12.
    /// </summary>
    private static readonly Emitter Dust = Puffs with
    {
        Burst = 12,
        Speed = (700, 1100),
        Size = (130, 200),
        Life = (0.45f, 0.7f),
        Colors = Tints(0xFFF6E4, 0xF0E0C4),
    };

    /// <summary>
    /// Throwing adds the impact time to an emitter's delay. Saucepan's three waves, delayed by 0,
    /// 0.14 and 0.28, therefore start at 0.7, 0.84 and 0.98.
    /// </summary>
    private static readonly Emitter Wave = Shockwave with { Size = 1000, Life = 0.5f };
    /// <summary>
    /// Wooden, Mace and Brick each set their own burst and colors, so what they take from here is
    /// the speed and the size.
    /// </summary>
    private static readonly Emitter Chips = Shards with { Burst = 18, Speed = (900, 1900), Size = (50, 90) };

    /// <summary>The skeletons by their names in the hammer table.</summary>
    public static IReadOnlyDictionary<string, Func<HammerBlow>> Skeletons { get; } = new Dictionary<string, Func<HammerBlow>>
    {
        ["slipper"] = Slipper,
        ["saucepan"] = Saucepan,
        ["mace"] = Mace,
        ["brick"] = Brick,
        ["foot"] = Foot,
        ["highHeels"] = HighHeel,
    };

    /// <summary>The picture that windows show of a hammer.</summary>
    public static string Picture(string iconName) => $"Textures/UnlockShot/hammer_skin_{iconName}";

    public static void RegisterTemplates()
    {
        // Registers a function and not a finished node, so each call builds a new blow with its
        // own clip and animator. Name and build are new variables in each round of the loop, so
        // every function keeps its own hammer.
        foreach (var (name, build) in Skeletons)
            Templates.Register(SpineEffect.TemplatePath(name), () => build().Node);
    }

    /// <summary>Takes aim, winds far back and comes down.</summary>
    public static HammerBlow Plain() => new HammerBlow("hammer", SwingClip, 1.2f, 2.2f).HeldAt(Handle, -400, 190)
        .Moving((0, new(-500, -300)), (0.35f, Here, Ease.OutBack), (1, new(300, -90)), (1.2f, Here), (1.7f, Here),
            (2.2f, new(-500, 200), Ease.InBack))
        .Turning((0, 30), (0.4f, -28), (0.55f, -22), (1.02f, 50), (1.2f, -58, Ease.InQuart), (1.36f, -34, Ease.OutQuad),
            (1.55f, -50), (2.2f, 20))
        .Squashing(0.1f).Throwing(Dust, Wave, Stars with { Burst = 16, Speed = (900, 1600), Size = (50, 90) });

    /// <summary>Knocks twice to find the spot before it strikes.</summary>
    public static HammerBlow Wooden() => new HammerBlow(WoodName, SwingClip, 1.2f, 2.2f).HeldAt(Handle, -400, 190)
        .Moving((0, new(-300, 400)), (0.25f, Here, Ease.OutCubic), (0.58f, Here), (1, new(240, -60)), (1.2f, Here),
            (1.7f, Here), (2.2f, new(-200, 500), Ease.InBack))
        .Turning((0, 0), (0.32f, -46), (0.45f, -24), (0.58f, -46), (1.02f, 40), (1.2f, -58, Ease.InQuart),
            (1.4f, -30, Ease.OutQuad), (2.2f, -10))
        .Squashing(0.08f).Throwing(Dust with { Burst = 7 }, Chips with { Burst = 10, Colors = Tints(0xE3A86A, 0xBC7538) });

    /// <summary>Dives in nose first, trailing smoke, and is gone in the blast.</summary>
    public static HammerBlow Rocket()
    {
        // The grip near the picture's upper right corner rests on the target itself, so that point
        // is what hits. In the last stretch key, Here serves as a scale of zero: the tool is gone
        // at 0.56, long before the usual fade would start at 0.95.
        var blow = new HammerBlow("rocket", RocketClip, 0.5f, 1.2f).HeldAt(new(0.88f, 0.88f), 0, 0)
            .Moving((0, new(-360, 640)), (0.5f, Here, Ease.InSine))
            .Turning((0, -98), (0.5f, -108))
            .Stretching((0, new(1.1f)), (0.5f, new(0.75f)), (0.56f, Here))
            .Throwing(Dust with { Burst = 16, Size = (200, 300), Colors = Tints(0xFFE14A, 0xFF9A2A, 0xFF5A36) }, Wave,
                Flash with { Size = 1800 });
        var smoke = Puffs with { Burst = 2, Size = (110, 170), Speed = (30, 90) };
        // The puffs are laid from far to near along the flight path: the first at (-400, 720)
        // after 0.4 seconds, the sixth at (-150, 270) after 0.55.
        var trail = Enumerable.Range(0, 6)
            .Select(puff => smoke with { Origin = new Vector2(-50, 90) * (8 - puff), Delay = 0.4f + (puff * 0.03f) });
        // These delays already count from the start of the clip. Throwing would add the impact
        // time and put the first puff at 0.9, well after the blow.
        return blow.With(Of(trail).Overhanging());
    }

    /// <summary>
    /// Fixes the clip name and the impact time for all skeletons, so only the length varies. The
    /// tool fades over the last 0.25 seconds of it, from 1.35 at the default length. The name picks
    /// the picture and matches the key in Skeletons, which picks the template path.
    /// </summary>
    private static HammerBlow Skeleton(string name, float seconds = 1.6f) => new(name, SpineEffect.ClipName, Hit, seconds);

    /// <summary>Is thrown in spinning, slaps down flat and bounces away.</summary>
    private static HammerBlow Slipper() => Skeleton("slipper").HeldAt(Middle, 0, 0)
        .Moving((0, new(760, -700)), (0.48f, new(160, 380), Ease.OutQuad), (Hit, Here, Ease.InCubic), (1.05f, Here),
            (1.6f, new(-620, 560), Ease.OutQuad))
        .Turning((0, -900), (Hit, 0, Ease.OutSine), (1.05f, 0), (1.6f, 400, Ease.Linear))
        .Squashing(0.28f).Throwing(Dust, Wave, Stars with { Burst = 14, Speed = (900, 1500), Colors = Party });

    /// <summary>Lands flat, and rings on.</summary>
    private static HammerBlow Saucepan() => Skeleton("saucepan", 1.7f).HeldAt(Handle, -330, 40)
        .Moving((0, new(-400, -400)), (0.3f, new(300, 0), Ease.OutCubic), (0.55f, new(340, 40)), (Hit, Here), (1.35f, Here),
            (1.7f, new(-500, -300), Ease.InBack))
        .Turning((0, 10), (0.52f, 56), (Hit, -64, Ease.InQuart), (0.78f, -50), (0.86f, -62), (0.94f, -53), (1.02f, -60),
            (1.1f, -55), (1.2f, -58))
        .Throwing([.. new[] { 0, 0.14f, 0.28f }.Select(delay => Wave with { Delay = delay, Colors = Gold }),
            Stars with { Burst = 12, Size = (60, 100) }]);

    /// <summary>Is whirled round once, and sticks where it lands.</summary>
    private static HammerBlow Mace() => Skeleton("mace").HeldAt(Handle, -370, 80)
        .Moving((0, new(450, -100)), (0.58f, new(420, 60)), (Hit, Here), (1.2f, new(0, -16)), (1.6f, new(-300, 420), Ease.InBack))
        .Turning((0, 480), (Hit, -66, Ease.InSine), (1.2f, -62), (1.6f, 10, Ease.InBack))
        .Throwing(Dust, Wave, Chips with { Burst = 24, Colors = Tints(0xCDD5E3, 0x8794AD, 0xFFFFFF) });

    /// <summary>Hangs over the board for a moment, drops, and crumbles.</summary>
    private static HammerBlow Brick() => Skeleton("brick", 1.5f).HeldAt(Middle, 0, 110)
        .Moving((0, new(0, 1000)), (0.3f, new(0, 400), Ease.OutBack), (0.52f, new(0, 470)), (Hit, Here, Ease.InQuart),
            (0.88f, new(30, 110), Ease.OutQuad), (1.5f, new(140, -700), Ease.InQuad))
        .Turning((0, 25), (0.3f, -8), (0.52f, 8), (Hit, 0), (1.5f, -80, Ease.InQuad))
        .Squashing(0.12f).Throwing(Dust with { Colors = Tints(0xF5C6A8, 0xE8A27C) }, Wave,
            Chips with { Burst = 26, Colors = Tints(0xD9542F, 0xA83C22) });

    /// <summary>Stamps from above, and grinds.</summary>
    private static HammerBlow Foot() => Skeleton("foot", 1.8f).HeldAt(Sole, 0, -90)
        .Moving((0, new(120, 1100)), (0.35f, new(40, 260), Ease.OutCubic), (0.55f, new(20, 420)), (Hit, Here, Ease.InQuart),
            (1.4f, Here), (1.8f, new(100, 1000), Ease.InCubic))
        .Turning((0, -20), (0.55f, -12), (Hit, 0), (0.9f, 0), (1.02f, 6), (1.14f, -6), (1.26f, 5), (1.4f, 0))
        .Squashing(0.24f).Throwing(Dust with { Burst = 9, Direction = (-15, 25) },
            Dust with { Burst = 9, Direction = (155, 195) }, Wave);

    /// <summary>Struts in with two small steps, and stabs.</summary>
    private static HammerBlow HighHeel() => Skeleton("highHeels").HeldAt(Sole, 0, -70)
        .Moving((0, new(760, 120)), (0.14f, new(520, 40)), (0.24f, new(400, 160)), (0.34f, new(280, 40)),
            (0.56f, new(60, 420), Ease.OutQuad), (Hit, Here, Ease.InQuart), (1.15f, Here), (1.6f, new(-760, 300), Ease.InBack))
        .Turning((0, 14), (0.14f, -6), (0.24f, 14), (0.34f, -6), (0.56f, -34), (Hit, -14), (1.15f, 0), (1.6f, 24))
        .Squashing(0.14f).Throwing(Wave, Glints with { Burst = 16, Speed = (600, 1200) },
            Stars with
            {
                Picture = "Effects/Heart",
                Burst = 16,
                Speed = (900, 1500),
                Size = (60, 96),
                Colors = Tints(0xFF5A86, 0xFF9CCB)
            });
}
