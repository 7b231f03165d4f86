namespace Tessly.Engine;

/// <summary>
/// The pointer and the keyboard. Events queue up, and a frame takes at most one press, so that none is ever lost.
/// </summary>
public static class Input
{
    /// <summary>The way in screen pixels after which a press becomes a drag.</summary>
    public const float DragThreshold = 15;

    private static State Current => App.Current.Get<State>();

    public static Vector2 PointerPosition => Current.Router.Position;

    /// <summary>Where the primary button went down in this frame, or null.</summary>
    public static Vector2? Press => Current.Press;

    /// <summary>Where the primary button came up in this frame, or null.</summary>
    public static Vector2? Release => Current.Release;

    /// <summary>True while the primary button is down.</summary>
    public static bool IsHeld => Current.Router.HeldButton == PointerButton.Primary;

    /// <summary>The graphic that caught this frame's press; null when it fell through to the world.</summary>
    public static Graphic? PressedGraphic => Current.PressedGraphic;

    /// <summary>The component that gets the keyboard first while it is running.</summary>
    public static IKeyTarget? Focus
    {
        get => Current.Focus is Component { IsRunning: true } ? Current.Focus : null;
        set => Current.Focus = value;
    }

    /// <summary>True when the key went down in this frame and the focus did not keep it.</summary>
    public static bool WentDown(Key key) => Current.Key == key;

    public static void Send(InputEvent input) => Current.Queue.Enqueue(input);

    /// <summary>The topmost graphic that catches the pointer at a screen point, or null.</summary>
    public static Graphic? HitTest(Vector2 screen)
    {
        var items = PaintList.Collect();
        bool onStage = Stage.Bounds.Contains(screen);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var (graphic, inherited, _) = items[i];
            if (!graphic.CatchesPointer || inherited.IgnoresPointer)
                continue;
            if (graphic.Bleeds || (onStage && inherited.Clip?.Contains(screen) != false && Covers(graphic, screen)))
                return graphic;
        }

        return null;
    }

    /// <summary>The running <typeparamref name="T"/> on the graphic's node or the nearest one above it, or null.</summary>
    public static T? TargetOf<T>(Graphic? graphic)
        where T : class
    {
        for (var node = graphic?.Node; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsRunning && component is T target)
                    return target;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        var state = Current;
        (state.Press, state.Release, state.PressedGraphic, state.Key) = (null, null, null, null);
        bool pressed = false;
        while (state.Queue.TryPeek(out var input))
        {
            bool isPress = input is PointerPressed or KeyPressed;
            if (isPress && pressed)
                break;
            pressed |= isPress;
            Log.Guard(state.Queue.Dequeue(), Handle);
        }
    }

    private static bool Covers(Graphic graphic, Vector2 screen) =>
        Camera.Main.ScreenToLocal(graphic.Node, screen) is { } local && graphic.Extent.Contains(local);

    private static void Handle(InputEvent input)
    {
        var state = Current;
        switch (input)
        {
            case PointerPressed(var position, var button):
                var hit = HitTest(position);
                if (button == PointerButton.Primary)
                    (state.Press, state.PressedGraphic) = (position, hit);
                state.Router.Press(position, button, hit);
                break;
            case PointerMoved(var position):
                state.Router.Move(position);
                break;
            case PointerReleased(var position, var button):
                if (button == PointerButton.Primary)
                    state.Release = position;
                state.Router.Release(position, button);
                break;
            case WheelTurned(var position, var notches):
                state.Router.Move(position);
                TargetOf<IWheelTarget>(HitTest(position))?.OnWheel(notches);
                break;
            case KeyPressed key when Focus?.OnKey(key) != true && !key.IsRepeat:
                state.Key = key.Key;
                break;
            case TextTyped(var text):
                Focus?.OnText(text);
                break;
            case TextComposed(var text):
                Focus?.OnComposition(text);
                break;
        }
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public readonly PointerRouter Router = new();
        public Vector2? Press;
        public Vector2? Release;
        public Graphic? PressedGraphic;
        public Key? Key;
        public IKeyTarget? Focus;
    }
}
