namespace Tessly.Engine;

/// <summary>
/// Lets the pointer and the wheel move a child that is larger than this node. Content that is smaller rests at the top left.
/// </summary>
public class ScrollView(Node content) : Component, IDragTarget, IWheelTarget
{
    private const float WheelStep = 160;
    private const float SpeedKeptPerSecond = 0.06f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float RubberReach = 220;

    private Vector2 _grabbedAt;
    private Vector2 _contentAtGrab;
    private Vector2 _lastSeen;

    /// <summary>Raised at the end of each frame in which the content moved, whatever moved it.</summary>
    public event Action? Scrolled;

    public Node Content => content;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on when it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>In local units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Puts the content at an anchored position, or as near to it as its ends allow.</summary>
    public void ScrollTo(Vector2 position)
    {
        Velocity = Vector2.Zero;
        content.AnchoredPosition = Clamped(position);
    }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        (IsDragging, Velocity) = (true, Vector2.Zero);
        (_grabbedAt, _contentAtGrab) = (ToLocal(pointer.PressPosition), content.AnchoredPosition);
    }

    public virtual void OnDrag(Pointer pointer)
    {
        var wanted = _contentAtGrab + ((ToLocal(pointer.Position) - _grabbedAt) * Axes);
        var allowed = Clamped(wanted);
        var excess = Elastic ? wanted - allowed : Vector2.Zero;
        content.AnchoredPosition = allowed + (excess * RubberReach / (Vector2.Abs(excess) + new Vector2(RubberReach)));
    }

    public virtual void OnEndDrag(Pointer pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) =>
        ScrollTo(content.AnchoredPosition + ((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep));

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (!IsDragging)
            Glide(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (content.AnchoredPosition - _lastSeen) / seconds, 0.4f);

        if (content.AnchoredPosition == _lastSeen)
            return;
        _lastSeen = content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    private void Glide(float seconds)
    {
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        var position = content.AnchoredPosition + (Velocity * seconds);
        var allowed = Clamped(position);
        if (allowed != position)
        {
            float spring = Elastic && Vector2.Distance(position, allowed) > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
            Velocity *= spring * spring;
            position = Vector2.Lerp(allowed, position, spring);
        }

        content.AnchoredPosition = position;
    }

    private Vector2 Clamped(Vector2 position)
    {
        var origin = content.LocalPosition.AsVector2() - content.AnchoredPosition;
        var scale = content.LocalScale.AsVector2();
        var low = Node.Rect.Max - (origin + (content.Rect.Max * scale));
        var high = Node.Rect.Min - (origin + (content.Rect.Min * scale));
        return new Vector2(
            Horizontal ? MathF.Min(MathF.Max(position.X, low.X), high.X) : position.X,
            Vertical ? MathF.Max(MathF.Min(position.Y, high.Y), low.Y) : position.Y);
    }

    private Vector2 ToLocal(Vector2 screen) => Camera.Main.ScreenToLocal(Node, screen) ?? Vector2.Zero;
}
