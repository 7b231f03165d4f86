namespace Tessly.Engine;

/// <summary>The state of one press, in screen points.</summary>
/// <param name="Delta">The way since the last event.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition, Vector2 Delta, PointerButton Button);

/// <summary>
/// Takes presses of the primary button on the graphics on and below its node: down, up, then click.
/// Leaving the target, or starting to drag a view around it, is an exit and cancels the click.
/// </summary>
public interface IPressTarget : IHasNode
{
    /// <summary>False swallows presses without answering them.</summary>
    bool Interactable => true;

    void OnPointerDown(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }

    void OnPointerClick(Pointer pointer);
}

/// <summary>Takes drags, with any button, that begin on the graphics on and below its node.</summary>
public interface IDragTarget : IHasNode
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IWheelTarget : IHasNode
{
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyTarget : IHasNode
{
    /// <returns>True to keep the key from the rest of the game.</returns>
    bool OnKey(KeyPressed key);

    void OnText(string text) { }

    void OnComposition(string text) { }
}
