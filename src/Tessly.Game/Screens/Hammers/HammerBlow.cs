namespace Tessly.Game;

/// <summary>
/// One hammer's animation in the making: a tool, a clip that moves it, and the bang and dust of its impact.
/// Positions are in pixels from the point that is struck.
/// </summary>
public sealed class HammerBlow : IHasNode
{
    /// <summary>Where every blow lands.</summary>
    public static readonly Vector3 WorldTarget = new(-0.73f, 1.4f, -1);

    private const float FadeSeconds = 0.25f;

    public HammerBlow(string name, string clip, float impactTime, float seconds)
    {
        (ImpactTime, Clip) = (impactTime, new Clip(clip).Lasting(seconds));
        Tool = Ui.Image(HammerBlows.Picture(name)).Overhanging();
        var bang = Ui.Image("Hammers/Bang");
        var target = WorldTarget * BoardLayout.PixelsPerUnit;
        Node = Ui.Group($"{name}Blow", bang, Tool).At(target.X, target.Y);
        Animator = Node.Add(new Animator(Clip));
        Clip.Scale(bang, (impactTime, 0), (impactTime + 0.1f, 0.85f, Ease.OutCubic))
            .Opacity(bang, (impactTime + 0.25f, 1), (impactTime + 0.6f, 0))
            .Opacity(Tool, (0, 0), (0.12f, 1), (seconds - FadeSeconds, 1), (seconds, 0));
    }

    public Node Node { get; }

    public Animator Animator { get; }

    public Clip Clip { get; }

    public Image Tool { get; }

    /// <summary>The seconds from the start to the blow.</summary>
    public float ImpactTime { get; }

    /// <summary>
    /// Puts the tool to rest with a point of its picture, from (0, 0) to (1, 1), at a place. It turns about that point.
    /// </summary>
    public HammerBlow HeldAt(Vector2 grip, float x, float y) => this.Set(_ => Tool.Set(tool => tool.Node.Pivot = grip).At(x, y));

    public HammerBlow Moving(params Keyframe<Vector2>[] keys) => this.Set(_ => Clip.Move(Tool, keys));

    public HammerBlow Turning(params Keyframe<float>[] keys) => this.Set(_ => Clip.Turn(Tool, keys));

    public HammerBlow Stretching(params Keyframe<Vector2>[] keys) => this.Set(_ => Clip.Stretch(Tool, keys));

    /// <summary>Squashes the tool at the blow and lets it spring back.</summary>
    public HammerBlow Squashing(float amount) =>
        Stretching((ImpactTime, Vector2.One), (ImpactTime + 0.06f, new(1 + amount, 1 - amount)),
            (ImpactTime + 0.5f, Vector2.One, Ease.OutElastic));

    /// <summary>Sends out particles at the blow.</summary>
    public HammerBlow Throwing(params Emitter[] emitters) =>
        this.With(Sparkles.Of(emitters.Select(emitter => emitter with { Delay = emitter.Delay + ImpactTime })).Overhanging());
}
