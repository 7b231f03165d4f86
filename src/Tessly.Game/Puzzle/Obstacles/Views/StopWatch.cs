using System.Globalization;

namespace Tessly.Game;

/// <summary>The watch on a tile's corner that shows the moves left. It rings when they are nearly gone.</summary>
public sealed class StopWatch : Component
{
    private const int AlarmMoves = 1;
    private const string TickClip = "Tick";
    private const string AlarmClip = "Alarm";

    /// <summary>The watch is laid out in pixels; this many make a unit of its node.</summary>
    private const float Pixels = 160;

    private static readonly Color CalmInk = Color.Rgb(0x2B2350);
    private static readonly Color AlarmInk = Color.Rgb(0xE01A38);

    private readonly Animator _animator;

    private StopWatch(Node root)
    {
        TimeText = Kit.Text("", 92).Named("TimeText").Sized(94, 110).At(0, -13);
        var watch = Ui.Image("Textures/Single/StopWatch").With(TimeText);
        root.With(Ui.Group("Watch", watch).Scaled(0.94f / Pixels));
        _animator = root.Add(new Animator(
            new Clip(TickClip).Scale(watch, (0, 1.35f), (0.3f, 1, Ease.OutBack)),
            new Clip(AlarmClip).Looping()
                .Scale(watch, (0, 1), (0.1f, 1.18f), (0.4f, 1.18f), (0.6f, 1), (0.9f, 1))
                .Turn(watch, (0, 0), (0.08f, 12), (0.16f, -12), (0.24f, 12), (0.32f, -12), (0.4f, 0))));
    }

    public Label TimeText { get; }

    public static StopWatch Create()
    {
        var root = new Node("StopWatch").Having(new Overhang());
        return root.Add(new StopWatch(root));
    }

    public void SetStopWatchTime(int time)
    {
        TimeText.Text = time.ToString(CultureInfo.InvariantCulture);
        TimeText.Color = time <= AlarmMoves ? AlarmInk : CalmInk;
        _animator.Play(time <= AlarmMoves ? AlarmClip : TickClip);
    }

    /// <summary>Turns the watch to face the player in the stored view.</summary>
    public void SetStopWatchPos()
    {
        (Node.LocalPosition, Node.LocalAngles) = AdapteMgr.IsTilted
            ? (new Vector3(0.177f, -0.305f, -0.491f), new Vector3(-20.242f, 21.639f, -48.908f))
            : (new Vector3(0.254f, -0.242f, -0.401f), Vector3.Zero);
        Node.LocalScale = new Vector3(0.45f, 0.45f, 1);
    }
}
