namespace Tessly.Game;

/// <summary>Reports a tap beside some rectangles, to close a window by tapping next to it.</summary>
/// <param name="m_List_BlankRTrans">The rectangles in which a tap does not count.</param>
public sealed class Zu_ClickBlankClose(Action m_ClickedEvent_OnClick, params Node[] m_List_BlankRTrans) : Component, IPressTarget
{
    public void OnPointerClick(Pointer pointer)
    {
        bool dragged = Vector2.Distance(pointer.Position, pointer.PressPosition) > Input.DragThreshold;
        if (!dragged && !m_List_BlankRTrans.Any(node => Camera.Main.Covers(node, pointer.Position)))
            m_ClickedEvent_OnClick();
    }
}
