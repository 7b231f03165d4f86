namespace Tessly.Engine;

/// <summary>A plain button, without looks. A graphic on or below its node must catch the pointer.</summary>
public class Button : Component, IPressTarget
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    public virtual void OnPointerExit(Pointer pointer) { }

    public virtual void OnPointerClick(Pointer pointer) => Clicked?.Invoke();
}
