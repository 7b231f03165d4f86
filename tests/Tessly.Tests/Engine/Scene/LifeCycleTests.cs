/*
 * Checks when nodes, routines, tweens and scenes begin and end, by logging callbacks rather than
 * inspecting state. Probed builds a node whose Probe component writes "name call" into the shared
 * _calls list, while _rig steps the frames that make those calls happen. xUnit builds a new
 * instance for each test, so the list starts empty and assertions can rely on its exact order.
 */
namespace Tessly.Tests;

public sealed class LifeCycleTests
{
    private readonly Rig _rig = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeIsCreatedAtItsFirstActivationAndAllOfItBeforeAnyIsEnabled()
    {
        // The parent starts hidden, so nothing is created yet. The "off" child is hidden in its
        // own right and never becomes active, hence it logs no call at all, not even destroy.
        var parent = Rig.Show(Probed("parent").With(Probed("child"), Probed("off").Hidden()).Hidden());
        Assert.Empty(_calls);

        parent.Show();
        _rig.Frames();
        parent.Hide();
        parent.Show();
        parent.Destroy();

        Assert.Equal(
            ["create", "enable", "start", "frame", "disable", "enable", "disable", "destroy"],
            _calls.Where(call => call.StartsWith("child")).Select(call => call.Split(' ')[1]));
        // Creation finishes across the whole tree before the first enable, so an OnEnable may rely
        // on its relatives having been created.
        Assert.Equal(["parent create", "child create", "parent enable", "child enable"], _calls[..4]);
        Assert.DoesNotContain(_calls, call => call.StartsWith("off"));
    }

    [Fact]
    public void RoutinesEndWithTheirNodeButTweensRunOn()
    {
        var probe = Rig.Show(Probed("probe")).Get<Probe>()!;
        probe.After(0.5f, () => _calls.Add("routine"));
        probe.TweenScale(2, 0.5f).OnComplete(() => _calls.Add("tween"));

        // Showing the node again must not revive the routine that the first Hide ended. The second
        // Hide leaves the node hidden during the wait, so the tween has to complete on a hidden
        // node.
        probe.Hide();
        probe.Show();
        probe.Hide();
        _rig.Wait(1);

        Assert.Contains("tween", _calls);
        Assert.DoesNotContain("routine", _calls);
    }

    [Fact]
    public void EachKindOfWaitEndsInTheRightFrame()
    {
        List<long> frames = [];
        var probe = Rig.Show(Probed("probe")).Get<Probe>()!;
        _rig.App.Post(() => probe.Run(Steps()));
        _rig.Wait(1);

        // The first entry is the start, before any wait. EndOfFrame resumes in the same frame (1),
        // Seconds(0) in the next (2), and half a second takes 30 frames of 1/60 s (32). A
        // condition that already holds costs no frame (32 again), and the last one holds at 40.
        Assert.Equal([1, 1, 2, 32, 32, 40], frames);

        IEnumerable<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.EndOfFrame, Wait.Seconds(0), Wait.Seconds(0.5f),
                Wait.Until(() => true), Wait.Until(() => Time.FrameCount == 40),
            ];
            frames.Add(Time.FrameCount);
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(Time.FrameCount);
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackAndIsReported()
    {
        var probe = Rig.Show(Probed("probe")).Get<Probe>()!;
        probe.After(0, () => throw new InvalidOperationException("broken routine"));
        Tween.Between(0, 1, 5, _ => throw new InvalidOperationException("broken tween"));
        Tween.Call(0, () => _calls.Add("later tween"));

        Assert.Contains("broken routine", Assert.Throws<DriverException>(() => _rig.Frames()).Message);
        Assert.Contains("later tween", _calls);
        // Passes only if the broken callbacks are gone: a tween still running would throw again in
        // these frames.
        _rig.Frames(3);
    }

    [Fact]
    public void ALoadReplacesTheSceneExceptForSurvivorsAndWaitsUntilAllowed()
    {
        Scenes.Register("first", () => [Probed("doomed"), Probed("kept")]);
        Scenes.Register("second", () => [Probed("new")]);
        Scenes.Load("first");
        _rig.Frames();
        Scenes.KeepAcrossLoads(Scenes.Root.Find("kept")!);

        // Scenes are numbered from zero in the order of registration, so 1 is "second". The load
        // gets ready but holds at Ready, with "first" still in place, until MayActivate is set.
        var load = Scenes.Prepare(1);
        _rig.Frames(5);
        Assert.Equal(("first", SceneLoad.Ready), (Scenes.LoadedName, load.Progress));

        load.MayActivate = true;
        _rig.Frames();
        Assert.Equal(["kept", "new"], Scenes.Root.Children.Select(node => node.Name));
        Assert.True(_calls.IndexOf("doomed destroy") < _calls.IndexOf("new create"));
    }

    [Fact]
    public void GamesInOneProcessShareNoState()
    {
        var mine = Zu_Manager_Event.GetInstance();
        var other = new Rig();
        other.Frames(3);
        Assert.NotSame(mine, Zu_Manager_Event.GetInstance());

        // Stepping a rig makes its game the current one again, so the static lookups return to its
        // objects. The frame count is 1 because the three frames of the other game were counted
        // apart.
        _rig.Frames();
        Assert.Same(mine, Zu_Manager_Event.GetInstance());
        Assert.Equal(1, Time.FrameCount);
    }

    private Node Probed(string name) => new Node(name).Having(new Probe(_calls));

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The name comes first and a single space follows, because assertions filter by prefix and
        /// split at the space. Node names used here must therefore contain no space.
        /// </summary>
        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
