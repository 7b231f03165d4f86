/*
 * Sends pointer events to buttons, lists and tilted boxes and checks who receives them. NewButton
 * makes a button 200 wide that adds its name to a shared list when clicked, so the list shows both
 * which buttons were clicked and in what order. Points are measured from the middle of the stage.
 */
namespace Tessly.Tests;

public sealed class PointerTests
{
    private readonly Rig _rig = new();
    private readonly List<string> _clicks = [];

    [Fact]
    public void ClicksThatArriveInOneFrameAreAllDeliveredInOrder()
    {
        Rig.Show(Ui.Row(0, NewButton("left"), NewButton("right")));
        // All six events are queued before a frame runs. The buttons meet at the middle, so their
        // centres lie at -100 and 100.
        foreach (float x in (float[])[-100, 100, -100])
        {
            Input.Send(new PointerPressed(Rig.Point(x, 0)));
            Input.Send(new PointerReleased(Rig.Point(x, 0)));
        }

        _rig.Frames(3);

        Assert.Equal(["left", "right", "left"], _clicks);
    }

    [Fact]
    public void LeavingAButtonCancelsItsClickEvenAfterComingBack()
    {
        Rig.Show(NewButton("button"));
        _rig.Send(new PointerPressed(Rig.Point(0, 0)), new PointerMoved(Rig.Point(300, 0)), new PointerReleased(Rig.Point(0, 0)));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void APressSurvivesTheButtonShrinkingButNotABlockerComingUp()
    {
        var button = Rig.Show(NewButton("button"));
        // The edge is 98 from the centre, inside the half width of 100 but outside the 90 that is
        // left after the shrinking.
        var edge = Rig.Point(98, 0);
        _rig.Send(new PointerPressed(edge));
        button.Scaled(0.9f);
        _rig.Send(new PointerReleased(edge));
        Assert.Single(_clicks);

        _rig.Send(new PointerPressed(Rig.Point(0, 0)));
        Rig.Show(Ui.Blocker().Stretched(), order: 1);
        _rig.Send(new PointerReleased(Rig.Point(0, 0)));
        Assert.Single(_clicks);
    }

    [Fact]
    public void TheHighestOrderWinsAndMasksCutTheHitArea()
    {
        // The mask leaves only 50 to each side of the middle, so the click at 80 passes it by and
        // reaches the button below.
        Rig.Show(new Node().Sized(100).Having(new Mask()).With(NewButton("masked")), order: 2);
        Rig.Show(NewButton("ghost").Set(button => button.Node.IgnoresPointer = true), order: 3);
        Rig.Show(NewButton("below"), order: 1);

        _rig.Click(Rig.Point(0, 0));
        _rig.Click(Rig.Point(80, 0));

        Assert.Equal(["masked", "below"], _clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItComesToRestAtItsEnd()
    {
        var list = Ui.Column(0, Enumerable.Range(0, 10).Select(row => NewButton($"row {row}")));
        Rig.Show(Ui.Scroll(list).Sized(200, 600));

        _rig.Drag(Rig.Point(0, -280), Rig.Point(0, 5000));
        _rig.Wait(3);
        // Ten rows of 200 are 2000 high and the view shows 600, so the list can travel 1400
        // however far the drag goes.
        Assert.Equal(1400, list.Node.AnchoredPosition.Y, 0.01);

        // The wheel takes the list back to its start, where row 0 fills the view from 300 down to
        // 100.
        _rig.Send(new WheelTurned(Rig.Point(0, 0), 100));
        _rig.Click(Rig.Point(0, 250));
        Assert.Equal(["row 0"], _clicks);
    }

    [Fact]
    public void ARayPicksTheNearestBoxOfATiltedStack()
    {
        var board = Scenes.Root.AddChild(new Node { LocalAngles = new Vector3(30, 0, 45) });
        var (lower, upper) = (Piece(0), Piece(-0.4f));

        Assert.Same(upper, PickBox.Pick(Camera.Main.WorldToScreen(upper.Node.WorldPosition)));
        // A spot near the lower box's corner, which the tilt leaves in view beside the upper box.
        Assert.Same(lower, PickBox.Pick(Camera.Main.WorldToScreen(board.ToWorldPoint(new Vector3(-0.39f, -0.39f, 0.1f)))));
        Assert.Null(PickBox.Pick(Rig.Point(80, 0)));

        PickBox Piece(float z) =>
            board.AddChild(new Node { LocalPosition = new Vector3(0, 0, z) }).Add(new PickBox(new Vector3(0.8f, 0.8f, 0.4f)));
    }

    private Button NewButton(string name) =>
        Ui.Blocker(name).Sized(200).Node.Add(new Button()).Set(button => button.Clicked += () => _clicks.Add(name));
}
