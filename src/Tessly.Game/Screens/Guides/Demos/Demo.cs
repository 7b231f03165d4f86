namespace Tessly.Game;

/// <summary>
/// A small looping scene for a guide, played by real tiles over a row of slots. Each step takes the second at which it happens:
/// <c>demo.Pick(tile, 1, slot: 0)</c>. Positions are in pixels from the scene's centre.
/// </summary>
public sealed class Demo
{
    public const float Width = Kit.ContentWidth, Height = 560;
    public const float BoardY = 85;

    /// <summary>The sides of tiles: of a few that show one obstacle, and of a heap.</summary>
    public const float LargeTile = 200, SmallTile = 140;
    public const float FlightSeconds = 0.35f;

    private const int Slots = SlotRow.StandardCapacity;
    private const float SlotPitch = 100, SlotY = -186, TileSideInRow = 88;
    private const float FadeSeconds = 0.25f, ReachSeconds = 0.4f;

    private readonly Node _cast = new("Cast");
    private readonly Node _effects = new("Effects");
    private readonly List<Actor> _actors = [];
    private readonly Actor _hand;
    private readonly float _tileSide;

    /// <param name="name">The name of the scene and of its clip.</param>
    public Demo(string name, float tileSide = LargeTile)
    {
        _tileSide = tileSide;
        Clip = new Clip(name).Looping();
        var hand = Ui.Image("Textures/Guide/Hand").Sized(130, 160).Set(image => image.Node.Pivot = new(0.34f, 0.96f)).Turned(24);
        _actors.Add(_hand = new Actor(hand.At(HandRest.X, HandRest.Y).Node));
    }

    public Clip Clip { get; }

    private static Vector2 HandRest => new(460, -120);

    /// <summary>The window through which demos are seen: a sky, and the row along the bottom.</summary>
    public static Node Frame(params IEnumerable<IHasNode> demos)
    {
        const float radius = 44;
        var sky = Ui.Shape(Color.Rgb(0x5DB8F7), radius).Stretched().Set(shape => shape.BottomColor = Color.Rgb(0xC9F0FF));
        var tray = Kit.Plate(Tone.Wood, (Slots * SlotPitch) + 32, 146).At(0, SlotY - 11).Set(plate => plate.CornerRadius = 36);
        var wells = Enumerable.Range(0, Slots)
            .Select(slot => Ui.Shape(Tone.Wood.Outline, 20).Sized(92, 104).At(Slot(slot).X, SlotY - 5));
        return Ui.Group("Demo", [sky, Kit.Rays(900).At(0, BoardY).Faded(0.3f), tray, .. wells, .. demos]).Sized(Width, Height)
            .Having(new Mask { CornerRadius = radius });
    }

    /// <summary>The words under a demo.</summary>
    public static Label Caption(Caption text) => Kit.Text(text, 48).Named("Description").Sized(Width, 180);

    public static Vector2 Slot(int slot) => new((slot - (Slots / 2)) * SlotPitch, SlotY);

    public Actor Add(IHasNode thing, Vector2 place) => Enlist(new Actor(thing.At(place.X, place.Y).Node));

    /// <summary>Puts an obstacle into the last slot, and a close-up of it above. Gives both.</summary>
    public Actor[] AddToLastSlot(Func<IHasNode> create) =>
    [
        Add(create().Scaled(TileSideInRow / BoardLayout.RowTileSize), Slot(Slots - 1)),
        Add(create().Scaled(2), new Vector2(200, BoardY + 10)),
    ];

    /// <summary>
    /// Lays a tile on the board; <paramref name="column"/> and <paramref name="row"/> count tiles from its middle.
    /// </summary>
    public TileActor Tile(int pattern, float column, float row = 0) =>
        Tile(pattern, new Vector2(column * (_tileSide + 6), BoardY + (row * (_tileSide + 14))), 1);

    public TileActor TileInSlot(int pattern, int slot) => Tile(pattern, Slot(slot), TileSideInRow / _tileSide);

    /// <summary>The hand taps a place at the given time.</summary>
    public void Tap(Vector2 place, float time)
    {
        _hand.MoveTo(place + new Vector2(14, -20), time - ReachSeconds, ReachSeconds - 0.1f);
        _hand.ScaleTo(0.8f, time - 0.1f, 0.1f);
        _hand.ScaleTo(1, time, 0.15f);
    }

    public void WithdrawHand(float time) => _hand.MoveTo(HandRest, time, ReachSeconds);

    /// <summary>A tile is tapped and flies to a slot.</summary>
    public void Pick(Actor tile, float time, int slot)
    {
        Tap(tile.Place, time);
        Fly(tile, time, slot);
    }

    public void Fly(Actor tile, float time, int slot)
    {
        tile.MoveTo(Slot(slot), time, FlightSeconds);
        tile.ScaleTo(TileSideInRow / _tileSide, time, FlightSeconds);
    }

    /// <summary>A tile is tapped and shakes its head.</summary>
    public void Refuse(TileActor tile, float time)
    {
        Tap(tile.Place, time);
        Clip.At(time, tile.View.Refuse);
    }

    /// <summary>Things burst and are gone.</summary>
    public void Clear(float time, params IEnumerable<Actor> actors)
    {
        foreach (var actor in actors)
        {
            actor.ScaleTo(0, time, 0.2f, Ease.InBack);
            Burst(actor.Place, time + 0.15f);
        }
    }

    public void Burst(Vector2 place, float time)
    {
        var burst = _effects.AddChild(Sparkles.Burst().At(place.X, place.Y).Scaled(0.6f).Hidden());
        Clip.At(0, () => burst.Hide()).At(time, () => burst.Show());
    }

    /// <summary>Gives something a state at the start of each round, and others at later times.</summary>
    public void Change<T>(Action<T> set, T first, params IEnumerable<(float Time, T Value)> later)
    {
        foreach (var (time, value) in later.Prepend((0, first)))
            Clip.At(time, () => set(value));
    }

    /// <summary>The finished scene, which plays whenever it is shown.</summary>
    public Node Loop(float seconds)
    {
        var scene = Ui.Group(Clip.Name, _cast, _effects, _hand);
        _actors.ForEach(actor => actor.AddTracks(Clip));
        return scene.Playing(Clip.Opacity(scene, (0, 0), (FadeSeconds, 1), (seconds - FadeSeconds, 1), (seconds, 0)));
    }

    private TileActor Tile(int pattern, Vector2 place, float scale)
    {
        var view = TileView.Create().Scaled(_tileSide / TileView.Size.X);
        view.Show(pattern, covered: false, stuck: false);
        return Enlist(new TileActor(Ui.Group("Tile", view).At(place.X, place.Y).Scaled(scale), view));
    }

    private T Enlist<T>(T actor)
        where T : Actor
    {
        _actors.Add(actor);
        return _cast.AddChild(actor);
    }
}
