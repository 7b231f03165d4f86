namespace Tessly.Game;

/// <summary>An outer scroll view that announces the end of each drag.</summary>
public sealed class Zu_SuperimpositionParentScroll(Node content) : ScrollView(content)
{
    public override void OnBeginDrag(Pointer pointer)
    {
        Content.KillTweens();
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        E_EventId.ScrollMoveEnd.Fire(this);
    }
}
