/*
 * Drives buttons, blank-click closing, nested scrolling and tips with simulated pointer input.
 * Each test shows its nodes through Rig.Show, sends events or lets rig time pass, and then reads
 * node state. Callbacks write to `_events`, so the tests can also tell how often something fired.
 */
namespace Tessly.Tests;

public sealed class WidgetTests
{
    private readonly Rig _rig = new();
    private readonly List<string> _events = [];

    [Fact]
    public void AKitButtonSquashesWhilePressedAndAGreyOneIgnoresThePointer()
    {
        var button = Rig.Show(Kit.Button("Ok", "OK", Tone.Go, () => _events.Add("click")));
        _rig.Send(new PointerPressed(Rig.Point(0, 0)));
        _rig.Wait(0.2f);
        Assert.Equal((0.95f, Filter.Bright), (button.Node.Scale, button.Node.Filter));

        _rig.Send(new PointerReleased(Rig.Point(0, 0)));
        // The button turns grey only after the release has clicked it, so the later click must add
        // nothing to the log.
        button.SetGray(true);
        _rig.Click(Rig.Point(0, 0));
        _rig.Wait(0.2f);

        Assert.Equal((1, Filter.Grey), (button.Node.Scale, button.Node.Filter));
        Assert.Equal(["click"], _events);
    }

    /// <summary>
    /// The hold time lies between these two values; once it is passed, the release no longer counts
    /// as a click.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "click")]
    [InlineData(0.7f, "hold")]
    public void HoldingACustomButtonSwallowsItsClick(float seconds, string expected)
    {
        var button = Rig.Show(Ui.Blocker().Sized(200).Node.Add(new CustomButton()));
        button.Clicked += () => _events.Add("click");
        button.onHold += () => _events.Add("hold");

        _rig.Send(new PointerPressed(Rig.Point(0, 0)));
        _rig.Wait(seconds);
        _rig.Send(new PointerReleased(Rig.Point(0, 0)));

        Assert.Equal([expected], _events);
    }

    /// <summary>
    /// The panel reaches 200 from its centre, so 0 is on it and 300 beside it. A slide of 10 still
    /// passes as a tap, 16 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(300, 16, false)]
    [InlineData(300, 10, true)]
    public void OnlyAStillTapBesideThePanelCloses(float x, float slide, bool closes)
    {
        var panel = new Node().Sized(400);
        Rig.Show(Ui.Blocker().Stretched().With(panel).Having(new Zu_ClickBlankClose(() => _events.Add("close"), panel)));

        _rig.Drag(Rig.Point(x, 0), Rig.Point(x, slide));

        Assert.Equal(closes, _events.Count == 1);
    }

    /// <summary>
    /// A move of 20 starts a scroll on the axis it follows, while 10 is too short for either.
    /// Inertia is off so the content stops exactly where the pointer does.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, -20, 0)]
    [InlineData(0, 20, 0, 20)]
    [InlineData(0, 10, 0, 0)]
    public void TheDirectionOfADragPicksThePagerOrTheListInsideIt(float x, float y, float pagerX, float listY)
    {
        var rows = new Node().Sized(400, 4000);
        var pages = new Node().Sized(4000, 400)
            .With(Ui.Blocker().Sized(400).With(rows).Having(new Zu_SuperimpositionScroll(rows) { Inertia = false }));
        var pager = new Zu_SuperimpositionParentScroll(pages) { Horizontal = true, Vertical = false, Inertia = false };
        Rig.Show(new Node().Sized(400).With(pages).Having(pager));
        // Listening on the pager also catches the end of the inner list's scroll, so one event is
        // due whichever of them moved.
        pager.Listen(E_EventId.ScrollMoveEnd, () => _events.Add("end"));

        _rig.Drag(Rig.Point(0, 0), Rig.Point(x, y));

        Assert.Equal(pagerX, pages.AnchoredPosition.X, 0.01);
        Assert.Equal(listY, rows.AnchoredPosition.Y, 0.01);
        Assert.Equal(pagerX != 0 || listY != 0, _events.Count == 1);
    }

    [Fact]
    public void ASecondTipRestartsTheFirst()
    {
        Scenes.Root.With(Zu_FrameManager.Create(), WindowCanvases.BuildNormal());
        var (window, tip) = (Rig.Show(new Node()), Zu_FrameManager.GetInstance().tips);

        Tool.ShowTips(window, -1, -1);
        _rig.Wait(2);
        Tool.ShowTips(window, 10003, 5);
        // This is 3.8 seconds after the first tip but 1.8 after the second, so full opacity shows
        // that the time was restarted.
        _rig.Wait(1.8f);
        Assert.Equal(1, tip.Node.Opacity);
        Assert.Equal(["+5"], tip.Node.GetAll<Label>().Where(label => label.Node.IsLive).Select(label => label.Text));

        _rig.Wait(0.6f);
        Assert.False(tip.Node.IsLive);
    }
}
