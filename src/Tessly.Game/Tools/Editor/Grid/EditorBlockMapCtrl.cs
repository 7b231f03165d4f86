namespace Tessly.Game;

/// <summary>Zooms the map with the wheel and moves it with the middle button, wherever on its table the pointer is.</summary>
public sealed class EditorBlockMapCtrl(Node map) : Component, IDragTarget, IWheelTarget
{
    private const float ZoomStep = 0.05f;

    // At 0 the map would vanish, and below that turn upside down.
    private const float SmallestScale = ZoomStep;

    private Vector3 m_offset;

    public void OnWheel(float notches) => map.Scale = MathF.Max(map.Scale - (MathF.Sign(notches) * ZoomStep), SmallestScale);

    public void OnBeginDrag(Pointer pointer) => m_offset = map.WorldPosition - Camera.Main.ScreenToWorld(pointer.PressPosition);

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Button == PointerButton.Middle)
            map.WorldPosition = Camera.Main.ScreenToWorld(pointer.Position) + m_offset;
    }

    public void OnEndDrag(Pointer pointer) { }
}
