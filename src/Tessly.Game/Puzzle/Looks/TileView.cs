namespace Tessly.Game;

/// <summary>
/// The look of a tile: a slab centred on the node with its face towards -z, and the shutter and glue that it may wear.
/// </summary>
public sealed class TileView : Component
{
    private const float Side = 0.8f;
    private const float Thickness = 0.4f;

    /// <summary>The local z of the face.</summary>
    public const float Surface = -Thickness / 2;

    /// <summary>How long a tile takes to brighten or dim.</summary>
    private const float LightSeconds = 0.12f;

    private static readonly SlabLook DoorCase = new(Color.Rgb(0xD98C3C), Color.Rgb(0xA85F24)) { IsHollow = true };

    private readonly Slab _slab;
    private readonly Animator _wobble;
    private TileMaterial _material = TileMaterial.Free;
    private int _pattern;
    private long _appearedFrame;
    private Color _formerLight;
    private float _lightSecondsLeft;

    private TileView(Node root)
    {
        _slab = new Node("BlockTypeImg").Add(new Slab(_material.MainTexture.Look, Thickness) { CastsShadow = true }).Sized(Side);
        ShadowPanel = new Node("ShadowPanel").Having(new ShadowSwitch(_slab));
        (OccludeTransLeft, OccludeTransRight) = (Leaf("Left", 1), Leaf("Right", -1));
        Occlude = Ui.Group("Occlude",
            new Node("Case").Add(new Slab(DoorCase, Thickness)).Sized(Side),
            Decal("DoorFrame", Side, Side),
            OccludeTransLeft,
            OccludeTransRight).Hidden();
        (StickUp, StickDown) = (Strip("Up", 0), Strip("Down", 180));
        (StickLeft, StickRight) = (Strip("Left", 90), Strip("Right", 270));
        var strips = Ui.Group("Strips", StickUp, StickLeft, StickDown, StickRight).Having(new Overhang());
        StickGo = Ui.Group("StickGo", Decal("Glue", Side, Side), strips).Hidden();
        BoxGo = Ui.Group("BoxGo", _slab);
        Center = Ui.Group("Center", BoxGo);

        var body = Ui.Group("Body", Center, Occlude, StickGo);
        root.With(ShadowPanel, body);
        var wobble = new Clip(nameof(Refuse)).Turn(body, (0, 0), (0.05f, 7), (0.13f, -6), (0.21f, 3), (0.28f, 0));
        _wobble = root.Add(new Animator(wobble));
    }

    public static Vector3 Size => new(Side, Side, Thickness);

    public Node BlockTypeImg => _slab.Node;

    /// <summary>The tile casts a shadow while this is active.</summary>
    public Node ShadowPanel { get; }

    /// <summary>Turns the body over.</summary>
    public Node Center { get; }

    public Node BoxGo { get; }

    public Node Occlude { get; }

    /// <summary>A leaf of the shutter: shut at an X scale of 1, open at 0.</summary>
    public Node OccludeTransLeft { get; }

    /// <inheritdoc cref="OccludeTransLeft"/>
    public Node OccludeTransRight { get; }

    public Node StickGo { get; }

    public Node StickLeft { get; }

    public Node StickRight { get; }

    public Node StickUp { get; }

    public Node StickDown { get; }

    public static TileView Create()
    {
        var root = new Node("Block");
        return root.Add(new TileView(root));
    }

    /// <summary>A picture of the obstacles' set, lying on the face of a tile.</summary>
    public static Image Decal(string name, float width, float height) =>
        Ui.Image($"Textures/Single/{name}").Sized(width, height).Set(decal =>
        {
            decal.Fit = ImageFit.Stretch;
            decal.Node.LocalPosition = new Vector3(0, 0, Surface);
        });

    /// <summary>Shows a pattern, and puts the tile with all that it wears in the light or the shade.</summary>
    public void Show(int pattern, bool covered, bool stuck)
    {
        _pattern = pattern;
        _material = covered ? TileMaterial.Covered : stuck ? TileMaterial.Stuck : TileMaterial.Free;
        (_formerLight, _lightSecondsLeft) = (Node.Tint, LightSeconds);
        WearSkin();
        if (!IsRunning || _appearedFrame == Time.FrameCount)
            Node.Tint = _material.Light;
    }

    /// <summary>Shakes its head at a tap.</summary>
    public void Refuse() => _wobble.Play(nameof(Refuse));

    protected override void OnEnable() => _appearedFrame = Time.FrameCount;

    protected override void OnDisable() => _wobble.Stop();

    protected override void OnLateFrame()
    {
        if (_slab.Look != _material.MainTexture.Look)
            WearSkin();
        if (Node.Tint == _material.Light)
            return;
        _lightSecondsLeft = MathF.Max(_lightSecondsLeft - Time.UnscaledDelta, 0);
        Node.Tint = _lightSecondsLeft > 0
            ? Color.Lerp(_material.Light, _formerLight, _lightSecondsLeft / LightSeconds)
            : _material.Light;
    }

    /// <param name="reach">1 for a leaf that closes towards +x, -1 for the other.</param>
    private static Node Leaf(string name, int reach)
    {
        const float width = 0.365f;
        var boards = Decal("DoorLeaf", width, 2 * width).At(reach * width / 2, 0);
        boards.Node.LocalScale = new Vector3(reach, 1, 1);
        return Ui.Group(name, boards).At(-reach * width, 0);
    }

    private static Node Strip(string name, float degrees) =>
        Ui.Group(name, Decal("GlueStrip", 0.37f, 0.24f).At(0, Side / 2)).Turned(degrees).Hidden();

    private void WearSkin() => (_slab.Look, _slab.Face) = (_material.MainTexture.Look, _material.MainTexture.Face(_pattern));

    /// <summary>The shadow is part of the slab's sprite, so that a tile stays one draw.</summary>
    private sealed class ShadowSwitch(Slab slab) : Component
    {
        protected override void OnEnable() => slab.CastsShadow = true;

        protected override void OnDisable() => slab.CastsShadow = false;
    }
}
