namespace Tessly.Game;

/// <summary>
/// A car that drives its lane over and over, as another vehicle each time. It stands still while the town is hidden.
/// </summary>
/// <param name="paths">The lanes, whose children are their waypoints: three on the right, then three on the left.</param>
public sealed class CarNavigate(IReadOnlyList<Node> paths) : Component
{
    /// <summary>World units a second.</summary>
    private const float Speed = 1.5f;

    /// <summary>A car further up the picture is further away, so that passing cars overlap properly.</summary>
    private const float DepthPerPixel = 0.001f;

    private const string AlongX = "Car_IdleX";
    private const string AlongY = "Car_IdleY";

    private readonly Image _body = Ui.Image(null).Sized(150, 130).At(0, 20);
    private Animator? _animator;
    private IReadOnlyList<Node> positions = [];
    private string frontAniName = "";
    private string backAniName = "";
    private float timer;
    private int from;

    /// <summary>Drives up the town, seen from behind.</summary>
    public bool isReverse { get; init; }

    public bool isRight { get; init; }

    public int areaId { get; init; } = 1;

    public Node Build()
    {
        _animator = new Animator(Idle(AlongX, mirror: -1), Idle(AlongY, mirror: 1));
        return Ui.Group("Car", _body).Having(_animator).Having(this);
    }

    public void Init()
    {
        UpdatePositions();
        StartOver();
        Drive(0);
    }

    public void UpdatePositions()
    {
        var lane = paths[(isRight ? 0 : TownMap.AreaCount) + (areaId is 1 or 2 ? areaId : TownMap.AreaCount) - 1];
        positions = isReverse ? [.. lane.Children.Reverse()] : lane.Children;
    }

    protected override void OnFrame()
    {
        if (positions.Count > 1 && TownSave.IsSet(G.TOGGLE_MAIN))
            Drive(Time.Delta);
    }

    /// <summary>The pictures all lie along one axis of the town; the other axis shows them mirrored.</summary>
    private Clip Idle(string name, float mirror) => new Clip(name)
        .Stretch(_body, (0, new Vector2(mirror, 1)), (0.18f, new Vector2(mirror, 1.04f)), (0.36f, new Vector2(mirror, 1)))
        .Looping();

    private void Drive(float seconds)
    {
        timer += seconds;
        var (start, end) = (positions[from].WorldPosition, positions[from + 1].WorldPosition);
        float progress = MathF.Min(timer * Speed / Vector3.Distance(start, end), 1);
        Node.WorldPosition = Vector3.Lerp(start, end, progress);
        Node.LocalPosition = Node.LocalPosition with { Z = Node.LocalPosition.Y * DepthPerPixel };
        if (progress < 1)
            return;

        if (from + 2 < positions.Count)
        {
            BeginSegment(from + 1);
        }
        else
        {
            StartOver();
        }
    }

    private void StartOver()
    {
        var vehicles = VehicleDataConfig.Instance;
        if (vehicles.dataArray.Length > 0 && vehicles.GetDataByID(Rng.Decor.Next(vehicles.dataArray.Length) + 1) is { } row)
        {
            (frontAniName, backAniName) = (row.frontAnimationName, row.backAnimationName);
            _body.Picture = TownArt.Car(isReverse ? backAniName : frontAniName);
        }

        BeginSegment(0);
    }

    private void BeginSegment(int index)
    {
        (from, timer) = (index, 0);
        bool headsLeft = positions[from + 1].LocalPosition.X < positions[from].LocalPosition.X;
        _animator?.Play(headsLeft == isReverse ? AlongY : AlongX);
    }
}
