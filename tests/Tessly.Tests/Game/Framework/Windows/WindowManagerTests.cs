/*
 * Exercises the window stack, the pop-up queue and the input mask with small Probe windows. The
 * constructor builds the canvases, registers a Probe for five window types, opens Home and empties
 * the log, so a test begins with Home alone on the stack. Tests then open, queue and close windows
 * through the manager, letting rig time pass where an animation has to run. Results come from the
 * stack, read from the top down, and from the lines that the probes write to `_events`.
 */
using static Tessly.Game.E_UIKinds;

namespace Tessly.Tests;

public sealed class WindowManagerTests
{
    private const E_UIType Home = E_UIType.NewMainUI, Level = E_UIType.GameUI;
    private const E_UIType Plain = E_UIType.SettingUI, Animated = E_UIType.PauseUI, Other = E_UIType.LifeUI;

    private readonly Rig _rig = new();
    private readonly List<string> _events = [];

    public WindowManagerTests()
    {
        Scenes.Root.With(Zu_FrameManager.Create(), WindowCanvases.BuildNormal(), WindowCanvases.BuildBlurred());
        // Only the Animated type gets a popup body, so tests can set a window that takes time to
        // open and close beside ones that do not.
        foreach (var type in (E_UIType[])[Home, Level, Plain, Animated, Other])
            Manager.Register(type, new Probe(_events, isAnimated: type == Animated).BuildTemplate().Get<Zu_Component_UI>()!);
        Home.Open(UI);
        _events.Clear();
    }

    private static Zu_Manager_UI Manager => Zu_Manager_UI.GetInstance();

    /// <summary>
    /// A window hidden by a full-screen one stays on the stack but is not live, so this can be
    /// shorter than the stack itself.
    /// </summary>
    private static IEnumerable<E_UIType> Shown =>
        Manager.Stack.Where(window => window.Node.IsLive).Select(window => window.m_E_UiType);

    [Fact]
    public void AFullScreenWindowHidesThoseBelowUntilItCloses()
    {
        Plain.Open(PopUi);
        Level.Open(UI);
        Assert.Equal([Level], Shown);
        // The bottom window has order 10 and each one above it adds 5; hidden windows keep their
        // place in the count.
        Assert.Equal([20, 15, 10], Manager.Stack.Select(window => window.Order));

        Manager.CloseTopInUI();
        Assert.Equal([Plain, Home], Shown);
    }

    [Fact]
    public void ReopeningAWindowDropsThoseAboveAndOnlyUpdatesIt()
    {
        Level.Open(UI);
        Plain.Open(PopUi);
        _events.Clear();

        // Home is already at the bottom of the stack, so this call removes Level and Plain and
        // logs an update, with no second ready or opened.
        Home.Open(UI);

        Assert.Equal([Home], Manager.Stack.Select(window => window.m_E_UiType));
        Assert.Equal([$"{Home} update"], _events);
    }

    [Fact]
    public void AnAnimationMasksInputAndTheBackKeyUntilItEnds()
    {
        Animated.Open(PopUi, "gift");
        // The first back key falls in the opening animation and is lost. The second comes when the
        // window stands open and starts the closing animation, which masks input again.
        _rig.Send(new KeyPressed(Key.Back));
        Assert.False(Tool.IsCanClick());
        _rig.Wait(1);
        _rig.Send(new KeyPressed(Key.Back));
        Assert.False(Tool.IsCanClick());
        _rig.Wait(1);

        Assert.True(Tool.IsCanClick());
        // The type name is cut off at the first space, which keeps "ready gift" whole.
        Assert.Equal(["ready gift", "update", "opened", "closed"], _events.Select(line => line.Split(' ', 2)[1]));
    }

    [Theory]
    [InlineData(Plain)]
    [InlineData(Animated)]
    public void QueuedPopUpsOfOneTypeEachOpenWithTheirOwnArguments(E_UIType type)
    {
        type.Open(PopUi, "first");
        // Both entries wait while the first is on screen. They share a type, so the log must show
        // that neither replaced the other's argument.
        type.Queue(PopUi, "second");
        type.Queue(PopUi, "third");
        foreach (string reward in (string[])["first", "second", "third"])
        {
            _rig.Wait(1);
            Assert.Equal([type, Home], Shown);
            Assert.Equal($"{type} ready {reward}", _events.Last(line => line.Contains("ready")));
            Manager.CloseTopInUI();
        }

        _rig.Wait(1);
        Assert.Equal([Home], Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheQueueGoesOnWhenItsPopUpIsDropped(bool byClearing)
    {
        Plain.Queue(PopUi);
        Other.Queue(PopUi);

        // Plain is on screen and Other waits behind it. Both branches remove Plain without closing
        // it directly, and the queue must still move on to Other.
        if (byClearing)
            Manager.OpenRootUI(Level);
        else
            Home.Open(UI);

        Assert.Equal([Other, byClearing ? Level : Home], Shown);
    }

    [Theory]
    [InlineData(Plain)]
    [InlineData(Animated)]
    public void AWindowThatQueuesItselfAsItClosesComesBack(E_UIType type)
    {
        type.Open(PopUi);
        // The handler queues the window while that same window is closing, so the end of the close
        // must not swallow the new request.
        Manager.GetComponentUI(type)!.m_ClickedEvent_SuccessOutUI += () => type.Queue(PopUi, "again");
        Manager.CloseTopInUI();
        _rig.Wait(1);

        Assert.Equal([type, Home], Shown);
        Assert.Contains($"{type} ready again", _events);
    }

    [Fact]
    public void AWindowWhoseClosedEventThrowsStillLeavesTheScreen()
    {
        var window = Manager.GetComponentUI(Animated)!;
        window.m_ClickedEvent_SuccessOutUI += () => throw new InvalidOperationException();
        Animated.Queue(PopUi);
        Other.Queue(PopUi);
        Manager.CloseTopInUI();

        // The handler throws when the closing animation ends, inside a frame, so the exception
        // surfaces from Wait. The window must be gone and the next pop-up open all the same.
        Assert.Throws<DriverException>(() => _rig.Wait(1));
        Assert.False(window.Node.IsLive);
        Assert.Equal([Other, Home], Shown);
    }

    [Fact]
    public void TakingAWindowOutOfTheMiddleLeavesRoomAboveTheTop()
    {
        Plain.Open(PopUi);
        Other.Open(PopUi);
        // Other held order 20 above Plain. With Plain gone it ends at 15, which leaves 20 for
        // Animated.
        Manager.CloseUI(Plain);
        Animated.Open(PopUi);

        Assert.Equal([Animated, Other, Home], Shown);
        Assert.Equal([20, 15, 10], Manager.Stack.Select(window => window.Order));
    }

    [Fact]
    public void AWindowHiddenInMidAnimationLowersTheMaskAndComesBackWhole()
    {
        Animated.Open(PopUi);
        // Four frames stop the opening animation partway. Hiding the window there must release the
        // mask, and showing it again must not leave the body at a partial scale.
        _rig.Frames(4);
        Level.Open(UI);
        Assert.True(Tool.IsCanClick());

        Manager.CloseTopInUI();
        Assert.Equal(1, Manager.GetComponentUI(Animated)!.Node.Find("Popup/Body")!.Scale);
    }

    [Fact]
    public void AWindowOpenedAgainDuringItsOutAnimationStaysShown()
    {
        Animated.Open(PopUi);
        _rig.Wait(1);
        Manager.CloseTopInUI();
        _rig.Frames(2);
        // The closing animation is still running here. Its end must not hide the reopened window,
        // and closed must be logged only once.
        Animated.Open(PopUi);
        _rig.Wait(1);

        Assert.Equal([Animated, Home], Shown);
        Assert.True(Tool.IsCanClick());
        Assert.Single(_events, $"{Animated} closed");
    }

    [Fact]
    public void HidingAWindowTwiceKeepsWhichSubCanvasesWereShown()
    {
        var home = Manager.GetComponentUI(Home)!;
        var shown = home.Node.AddChild(new Node().Add(new Canvas()));
        var hidden = home.Node.AddChild(new Node().Hidden().Add(new Canvas()));
        home.m_List_SubCanvasInfo.AddRange([new(shown, 2), new(hidden, 3)]);

        Manager.HideComponentUI(Home);
        // By the second call both sub-canvases are already hidden; recording their state again
        // would lose that the first one had been shown. Its order of 12 is Home's 10 plus the
        // offset 2.
        Manager.HideComponentUI(Home);
        Manager.ShowComponentUI(Home);

        Assert.Equal((true, false, 12), (shown.Node.IsLive, hidden.Node.IsLive, shown.Order));
    }

    [Fact]
    public void ABlurWindowBlursWhatIsBelowItUntilItCloses()
    {
        Animated.Open(BlurUI);
        _rig.Wait(1);
        // The blur window sits one step above Home, at 15, so what lies below that order is
        // blurred.
        Assert.True(Camera.Main is { Blur: > 0, BlurBelowOrder: 15 });

        Manager.CloseTopInUI();
        _rig.Wait(1);
        Assert.Equal(0, Camera.Main.Blur);
    }

    [Fact]
    public void TheMaskStaysUpUntilEveryReasonIsLowered()
    {
        Tool.SetCanClick(E_MaskType.Main, false);
        // Raising the mask twice for one reason takes a single lowering to undo, so reasons are
        // held as flags and not counted.
        Tool.SetCanClick(E_MaskType.Main, false);
        Tool.SetCanClick(E_MaskType.SDK, false);
        Tool.SetCanClick(E_MaskType.Main, true);
        Assert.False(Tool.IsCanClick());

        Tool.SetCanClick(E_MaskType.SDK, true);
        Assert.True(Tool.IsCanClick());
    }

    [Fact]
    public void TheTickDropsItsOvershoot()
    {
        Zu_FrameManager.GetInstance().Listen(E_EventId.SecondUpdate, () => _events.Add($"{Time.FrameCount}"));
        // Four frames of 0.3 make 1.2 seconds and a tick. The extra 0.2 is thrown away, so the
        // next tick comes at frame 8; carrying it over would bring the tick at frame 7.
        _rig.Frames(9, seconds: 0.3f);

        Assert.Equal(["4", "8"], _events);
    }

    /// <summary>
    /// Logs each lifecycle hook as the window type followed by a word, so that tests can check both
    /// order and repetition.
    /// </summary>
    private sealed class Probe(List<string> events, bool isAnimated) : Window
    {
        protected override Node Build() => isAnimated ? Kit.Popup() : new Node();

        protected override void OnBack() => Close();

        protected override void OnReady(List<object> args) => Note($"ready {args.FirstOrDefault()}");

        protected override void OnOpened() => Note("opened");

        protected override void OnClosed() => Note("closed");

        protected override void OnUpdate() => Note("update");

        private void Note(string text) => events.Add($"{ComponentUI.m_E_UiType} {text}");
    }
}
