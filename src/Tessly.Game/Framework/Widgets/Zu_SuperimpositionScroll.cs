namespace Tessly.Game;

/// <summary>A scroll view inside another. The direction in which a drag begins decides which of the two it moves.</summary>
public sealed class Zu_SuperimpositionScroll(Node content) : ScrollView(content)
{
    private ScrollView? parentScroll;
    private bool _parentDrags;

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        parentScroll?.Content.KillTweens();
        parentScroll?.OnBeginDrag(pointer);

        // A drag only begins once the pointer has gone far enough to tell its direction.
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        _parentDrags = (way.Y > way.X) != Vertical;
    }

    public override void OnDrag(Pointer pointer)
    {
        if (_parentDrags && parentScroll is not null)
            parentScroll.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        parentScroll?.OnEndDrag(pointer);
    }

    protected override void OnCreate() => parentScroll = Node.Parent?.GetAbove<ScrollView>();
}
