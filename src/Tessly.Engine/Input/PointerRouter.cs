/*
 * Turns the presses, moves and releases that Input hands over into callbacks on the targets under
 * the pointer. Press picks both targets and they stay fixed until the next press, while Move
 * decides between a drag and an exit. Release clicks only if the press has not exited and still
 * counts as on its target.
 */
namespace Tessly.Engine;

/// <summary>Follows one press from down to up and tells its press and drag targets what becomes of it.</summary>
internal sealed class PointerRouter
{
    private Pointer? _held;
    private IPressTarget? _pressTarget;
    private IDragTarget? _dragTarget;
    private bool _dragging;
    private bool _exited;

    public Vector2 Position { get; private set; }

    public PointerButton? HeldButton => _held?.Button;

    public void Press(Vector2 position, PointerButton button, Graphic? hit)
    {
        // A second button, or a release that the window never saw, cancels the press in hand.
        if (_held is { } unfinished)
        {
            // The exit comes before the up, and no click follows, so the old target can tell that
            // its press was cancelled.
            Exit(unfinished);
            Finish(unfinished);
        }

        var pointer = new Pointer(position, position, Vector2.Zero, button);
        (_held, Position, _dragging, _exited) = (pointer, position, false, false);
        _dragTarget = Input.TargetOf<IDragTarget>(hit);
        _pressTarget = button == PointerButton.Primary && Input.TargetOf<IPressTarget>(hit) is { Interactable: true } target
            ? target
            : null;
        _pressTarget?.OnPointerDown(pointer);
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (_held is not { } held || delta == Vector2.Zero)
            return;
        var pointer = held with { Position = position, Delta = delta };
        _held = pointer;

        // The way is measured from where the press began, not from the last event, so slow small
        // moves add up to a drag.
        if (!_dragging && _dragTarget is not null && Vector2.Distance(position, pointer.PressPosition) > Input.DragThreshold)
        {
            _dragging = true;
            Exit(pointer);
            _dragTarget.OnBeginDrag(pointer);
        }

        if (_dragging && _dragTarget is Component { IsRunning: true })
            _dragTarget.OnDrag(pointer);
        else if (!IsOnPressTarget(pointer))
            Exit(pointer);
    }

    public void Release(Vector2 position, PointerButton button)
    {
        // Handles the last stretch first, as it may itself start a drag or leave the target and so
        // rule out the click.
        Move(position);
        if (_held is not { } pointer || pointer.Button != button)
            return;
        // Decided before Finish, because the up callback may change what a hit test finds.
        var clicked = IsOnPressTarget(pointer) ? _pressTarget : null;
        Finish(pointer);
        clicked?.OnPointerClick(pointer);
    }

    private bool IsOnPressTarget(Pointer pointer)
    {
        if (_exited || _pressTarget is not ({ Interactable: true } and Component { IsRunning: true }))
            return false;
        var hit = Input.HitTest(pointer.Position);
        if (Input.TargetOf<IPressTarget>(hit) == _pressTarget)
            return true;

        // A button that shrinks when pressed can slip from under a pointer that has not moved; what shows then lies behind it.
        return Vector2.Distance(pointer.Position, pointer.PressPosition) <= Input.DragThreshold
            && !LiesInFront(hit, _pressTarget.Node);
    }

    private static bool LiesInFront(Graphic? graphic, Node node)
    {
        var items = PaintList.Collect();
        // Walks from the topmost graphic down and stops at the first one within the node; a null
        // graphic is never met and gives false.
        for (int i = items.Length - 1; i >= 0 && !items[i].Graphic.Node.IsWithin(node); i--)
        {
            if (items[i].Graphic == graphic)
                return true;
        }

        return false;
    }

    private void Exit(Pointer pointer)
    {
        if (_exited)
            return;
        // Set before the callback, so a press exits at most once.
        _exited = true;
        _pressTarget?.OnPointerExit(pointer);
    }

    private void Finish(Pointer pointer)
    {
        // Cleared first, so HeldButton is already null when the callbacks run.
        _held = null;
        _pressTarget?.OnPointerUp(pointer);
        if (_dragging)
            _dragTarget?.OnEndDrag(pointer);
    }
}
