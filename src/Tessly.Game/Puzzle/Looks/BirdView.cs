namespace Tessly.Game;

/// <summary>The look of a bird on its nest. Both stay upright, however the board or the flight turns them.</summary>
public sealed class BirdView : Component
{
    public const int TypeCount = 9;

    private const string IdleClip = "Idle";
    private const string TakeOffClip = "TakeOff";
    private const string FlyClip = "Fly";
    private const float TakeOffSeconds = 0.6f;

    /// <summary>How high the take-off carries a bird, in board units. Its flight ends that far below its target.</summary>
    private const float Lift = 0.9f;

    /// <summary>Bird and nest are laid out in pixels; this many make a board unit.</summary>
    private const float Pixels = 256;

    private static readonly uint[] WingColors =
        [0xF0343F, 0xFFD21F, 0x35A8FF, 0x2F8CFF, 0xA8683A, 0x4A5680, 0xFF86BD, 0x54406A, 0x8D52EE];

    private readonly Image _picture = Ui.Image(Picture(0)).Named("Picture").Sized(230).At(0, 104);
    private readonly Node _wings;
    private readonly Node _perch;
    private readonly Node _flier;
    private readonly Particles _feathers = Sparkles.Of(Sparkles.Feathers).Set(feathers => feathers.PlaysOnEnable = false);
    private readonly Canvas _overScreen = new() { Enabled = false };
    private readonly Animator _animator;

    private BirdView(Node root)
    {
        var (left, right) = (Wing(), Wing());
        var mirror = new Node("Mirror") { LocalScale = new Vector3(-1, 1, 1) };
        _wings = Ui.Group("Wings", left, mirror.With(right)).Hidden();
        BirdBody = Ui.Group("BirdBody", _wings, _picture).At(0, -52).Add(new BirdBody());
        var nest = Ui.Image("Textures/Bird/nest").Sized(250, 125).At(0, -44);
        _perch = Ui.Group("Perch", nest, _feathers.At(0, 60)).Scaled(1 / Pixels);
        _flier = Ui.Group("Flier", BirdBody).Scaled(1 / Pixels);
        BirdTransform = Ui.Group("BirdTransform", _flier).Having(_overScreen).Having(new AboveLevelScreen());
        root.With(_perch, BirdTransform);

        _animator = BirdBody.Node.Add(new Animator(Idle(), TakingOff(nest, left, right), Flying(nest, left, right)));
    }

    public BirdBody BirdBody { get; }

    /// <summary>The part that flies.</summary>
    public Node BirdTransform { get; }

    public static BirdView Create()
    {
        var root = new Node("Bird");
        return root.Add(new BirdView(root));
    }

    public static string Picture(int birdType) => $"Textures/Bird/bird_{birdType}";

    public void Show(int birdType)
    {
        _picture.Picture = Picture(birdType);
        _wings.Tint = _feathers.Color = Color.Rgb(WingColors[birdType]);
    }

    /// <summary>A bird that is held back is only a little dimmer: the player should want to reach it.</summary>
    public void SetCovered(bool covered) => Node.Tint = covered ? Color.Rgb(0xF0F0FA) : Color.White;

    /// <summary>Leaps off the nest, unless it has already. The clip's end is reported to <see cref="BirdBody"/>.</summary>
    public void TakeOff()
    {
        if (_wings.Active)
            return;
        (_overScreen.Enabled, _wings.Active) = (true, true);
        _animator.Speed = 1;
        _animator.Play(TakeOffClip);
        _feathers.Play();
    }

    /// <summary>Puts the bird back on its nest, idling at a pace of its own.</summary>
    public void Rebind()
    {
        (_overScreen.Enabled, _wings.Active) = (false, false);
        _animator.Speed = Rng.Decor.Range(0.8f, 1.2f);
        _animator.Play(IdleClip);
    }

    protected override void OnEnable() => Rebind();

    protected override void OnLateFrame() => _perch.WorldRotation = _flier.WorldRotation = Quaternion.Identity;

    private static Image Wing() => Ui.Image("Textures/Bird/wing").Sized(132, 99).Pivoted(Anchor.BottomRight).At(-40, 56);

    private static Clip Flapping(Clip clip, float seconds, params Image[] wings)
    {
        const float beatSeconds = 0.2f;
        foreach (var wing in wings)
            clip.Drive(beats => wing.Node.LocalAngles = Angle(beats), 0, (0, 0), (seconds, seconds / beatSeconds, Ease.Linear));
        return clip;

        static Vector3 Angle(float beats) => new(0, 0, 18 + (42 * MathF.Sin(beats * MathF.Tau)));
    }

    private Clip Idle() => new Clip(IdleClip).Looping()
        .Stretch(BirdBody, (0, Vector2.One), (0.6f, new(1.03f, 0.96f)), (1.2f, Vector2.One), (1.8f, new(1.07f, 0.91f)),
            (1.95f, new(0.95f, 1.07f)), (2.2f, new(1.04f, 0.95f)), (2.5f, Vector2.One))
        .Move(BirdBody, (1.8f, Vector2.Zero), (2, new(0, 22), Ease.OutQuad), (2.2f, Vector2.Zero, Ease.InQuad))
        .Turn(BirdBody, (2.5f, 0), (2.8f, 7), (3.2f, 7), (3.6f, -7), (4, -7), (4.3f, 0));

    private Clip TakingOff(Image nest, Image left, Image right) => Flapping(new Clip(TakeOffClip), TakeOffSeconds, left, right)
        .Stretch(BirdBody, (0, Vector2.One), (0.12f, new(1.2f, 0.75f)), (0.28f, new(0.95f, 1.25f)), (TakeOffSeconds, new(1.1f)))
        .Move(BirdBody, (0.12f, Vector2.Zero), (TakeOffSeconds, new(0, Lift * Pixels), Ease.OutBack))
        .Scale(nest, (0.15f, 1), (0.45f, 0, Ease.InBack))
        .At(TakeOffSeconds, BirdBody.TakeOffAnimFinish)
        .Then(FlyClip);

    private Clip Flying(Image nest, Image left, Image right) => Flapping(new Clip(FlyClip).Looping(), 0.4f, left, right)
        .Scale(BirdBody, (0, 1.1f))
        .Move(BirdBody, (0, new(0, Lift * Pixels)), (0.2f, new(0, (Lift * Pixels) - 16)), (0.4f, new(0, Lift * Pixels)))
        .Scale(nest, (0, 0));
}
