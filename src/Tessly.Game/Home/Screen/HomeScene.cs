/*
 * Builds the home screen's landscape as one tree of pictures with looping clips, and puts the
 * component on the root of that tree. The three tiles are made once, and OnEnable gives them the
 * chosen skin, so a skin changed elsewhere appears when the scene is next enabled. OnCreate also
 * hangs a MainManager on the scene root, and that manager shows and hides the balloon.
 */
namespace Tessly.Game;

/// <summary>The landscape of the home screen: a heap of tiles on a stump by a lake, under three of the skin in use.</summary>
public sealed class HomeScene : Component
{
    public const string Backdrop = "Home/Backdrop";

    private const float TileSide = 132;

    private readonly Slab[] _triple = [.. Enumerable.Range(0, 3).Select(_ => TilePicture.Create(SkinType.normal, 0, TileSide))];
    private readonly Image _balloon = Ui.Image("Home/Balloon");

    public static HomeScene Create()
    {
        var scene = new HomeScene();
        // The children are listed from back to front, so a new piece belongs at the place that
        // matches its depth. In a Roaming call the last number is the whole trip: the first cloud
        // is 90 units to the right after 13 seconds and back after 26.
        return Ui.Group("Scene",
            Ui.Backdrop(Backdrop).Solid(),
            Kit.Icon("Effects/Rays", 1060).At(0, 230).Faded(0.5f).Spinning(70),
            Roaming(Ui.Image("Home/Cloud").At(-360, 740).Scaled(0.9f).Faded(0.85f), new(90, 0), 26),
            Roaming(Ui.Image("Home/Cloud").At(390, 470).Scaled(0.8f), new(-110, 0), 21),
            Roaming(Ui.Image("Home/Cloud").At(-390, 370).Scaled(0.55f), new(120, 0), 17),
            Roaming(scene._balloon.At(300, 330), new(-24, 46), 9),
            Ui.Image("Home/Mill").At(-305, 50).With(Ui.Image("Home/Sails").At(0, 56).Spinning(12)),
            Ui.Image("Town/Houses/House114").Scaled(0.58f).At(322, 44),
            Roaming(Kit.Icon("Home/swan", 104).At(460, -176), new(-36, 4), 8),
            Roaming(Kit.Icon("Home/duck", 80).At(-470, -186), new(36, 4), 7),
            Ui.Image("Home/Path").Pivoted(Anchor.Bottom).At(Anchor.Bottom),
            Ui.Image("Home/Heap").Scaled(0.88f).At(0, -74),
            scene.BuildTriple().At(0, 290),
            Fluttering("Home/butterfly", -440, -470, 7),
            Fluttering("Home/honeybee", 440, -450, 5)).Stretched().Add(scene);
    }

    // The manager hears of the town's closing while the home screen is still hidden, so it lives outside it.
    protected override void OnCreate() =>
        Scenes.Root.AddChild(new Node(nameof(MainManager)).Having(new MainManager(_balloon.Node, isInit: true)));

    protected override void OnEnable()
    {
        foreach (var tile in _triple)
            tile.Showing(TileSkin.Chosen, 0);
    }

    /// <summary>Drifts to an offset and back, for ever.</summary>
    private static Image Roaming(Image thing, Vector2 reach, float seconds) => thing.Overhanging()
        .Playing(new Clip("Roam").Move(thing, (0, Vector2.Zero), (seconds / 2, reach), (seconds, Vector2.Zero)));

    /// <summary>
    /// The clip moves the outer group while the icon sways inside it, so the two motions add up.
    /// With 7 seconds the group is at (46, 70) after 2.1 seconds, at (-44, 44) after 4.55 and back
    /// at zero after 7, which lets the clip repeat without a jump.
    /// </summary>
    private static Node Fluttering(string picture, float x, float y, float seconds)
    {
        var flight = Ui.Group("Flight", Kit.Icon(picture, 76).Swaying(14, 0.7f)).At(x, y);
        return flight.Playing(new Clip("Flutter").Move(flight,
            (0, Vector2.Zero), (seconds * 0.3f, new Vector2(46, 70)),
            (seconds * 0.65f, new Vector2(-44, 44)), (seconds, Vector2.Zero)));
    }

    /// <summary>
    /// The middle tile comes after its neighbours so that it overlaps them, and the different
    /// bobbing times keep the three out of step.
    /// </summary>
    private Node BuildTriple() => Ui.Group("Triple",
        Kit.Icon(Icons.Glow, 460).At(0, 30).Faded(0.7f),
        _triple[0].At(-150, -20).Turned(12).Bobbing(16, 2.6f),
        _triple[2].At(150, -20).Turned(-12).Bobbing(16, 3.4f),
        _triple[1].At(0, 22).Bobbing(18, 3),
        Sparkles.Twinkle(560, 260, 3));
}
