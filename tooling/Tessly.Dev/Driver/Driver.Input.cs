namespace Tessly.Dev;

// Everything goes in as the events that the window would send.
public sealed partial class Driver
{
    private const int DragSteps = 12;

    /// <summary>Where to try a node, as shares of its rectangle: the centre, and four points around it.</summary>
    private static readonly Vector2[] AimPoints = [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>Clicks a node by its name, or by names along its path: "Close", "PauseUI/Close".</summary>
    public Driver Click(string name) => Click(PointOn(name));

    public Driver Click(IHasNode target) => Click(PointOn(target));

    /// <summary>Presses and releases within one frame, at a screen point.</summary>
    public Driver Click(Vector2 screen) => Send(new PointerPressed(screen), new PointerReleased(screen));

    /// <summary>Two clicks at one place in two frames running, whatever the first puts under the second.</summary>
    public Driver DoubleClick(string name)
    {
        var point = PointOn(name);
        return Click(point).Click(point);
    }

    /// <summary>Waits until a node can be clicked, and clicks it.</summary>
    public Driver ClickWhenReady(string name) => Until(() => CanClick(name), what: $"\"{name}\" to be clickable").Click(name);

    public bool CanClick(string name) => Matches(name).Any(node => Aim(node) is not null);

    public Driver Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Primary)
    {
        Send(new PointerPressed(from, button));
        for (int step = 1; step <= DragSteps; step++)
            Send(new PointerMoved(Vector2.Lerp(from, to, (float)step / DragSteps)));
        return Send(new PointerReleased(to, button));
    }

    /// <summary>Turns the wheel, in the middle of the stage unless told where; positive scrolls towards the top.</summary>
    public Driver Wheel(float notches, Vector2? at = null) => Send(new WheelTurned(at ?? Stage.Bounds.Center, notches));

    public Driver Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => Send(new KeyPressed(key, modifiers));

    public Driver Back() => Press(Key.Back);

    public Driver Type(string text) => Send(new TextTyped(text));

    /// <summary>Sends events and runs one frame.</summary>
    public Driver Send(params ReadOnlySpan<InputEvent> events)
    {
        Session.App.MakeCurrent();
        if (_isMinimised)
            throw Failure("The window is minimised.");
        foreach (var input in events)
            Input.Send(input);
        return Frames();
    }

    /// <summary>A screen point at which a click reaches the named node.</summary>
    public Vector2 PointOn(string name)
    {
        var matches = Matches(name);
        if (matches.Select(Aim).FirstOrDefault(point => point is not null) is { } found)
            return found;
        var likeliest = matches.FirstOrDefault(node => node.IsLive) ?? matches.FirstOrDefault();
        throw Failure(likeliest is null ? $"There is no \"{name}\"." : $"{likeliest.Path} {WhyUnreachable(likeliest)}.");
    }

    public Vector2 PointOn(IHasNode target) =>
        Aim(target.Node) ?? throw Failure($"{target.Node.Path} {WhyUnreachable(target.Node)}.");

    private static Vector2 ScreenPoint(Node node, Vector2 share)
    {
        var area = node.Get<Graphic>()?.Extent ?? node.Rect;
        return Vector2.Transform(area.Min + (area.Size * share), Camera.Main.ToScreen(node));
    }

    private static Vector2? Aim(Node node)
    {
        if (!node.IsLive)
            return null;
        foreach (var point in AimPoints.Select(share => ScreenPoint(node, share)))
        {
            var hit = Input.HitTest(point);
            var target = Input.TargetOf<IPressTarget>(hit);
            bool reaches = hit is not null && (hit.Node.IsWithin(node) || (target is not null && node.IsWithin(target.Node)));
            if (reaches && target?.Interactable != false)
                return point;
        }

        return null;
    }

    private static string WhyUnreachable(Node node)
    {
        if (!node.IsLive)
            return "is hidden";
        var hit = Input.HitTest(ScreenPoint(node, AimPoints[0]));
        return hit switch
        {
            null => "is off the screen or catches no pointer",
            _ when hit.Node.GetAbove<Canvas_Mask>() is not null => "is masked",
            _ when hit.Node.IsWithin(node) => "is disabled",
            _ => $"is covered by {hit.Node.Path}",
        };
    }
}
