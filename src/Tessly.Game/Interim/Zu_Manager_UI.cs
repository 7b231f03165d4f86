/*
 * Answers as if no window were open: types are None, counts 0 and lookups null, while opening and
 * closing do nothing. GetInstance asks the running App for the object.
 */
namespace Tessly.Game;

public sealed class Zu_Manager_UI
{
    public E_UIType m_E_PrevUiType => E_UIType.None;

    public static Zu_Manager_UI GetInstance() => App.Current.Get<Zu_Manager_UI>();

    public Zu_Manager_UI? GetComponentUI(E_UIType type) => null;

    public E_UIType GetTopInUIType() => E_UIType.None;

    public bool IsSameUI(E_UIType type) => false;

    public int GetUICount(E_UIType type) => 0;

    public void OpenUI(E_UIType type, E_UIKinds kind, params object[] args) { }

    public void OpenCachePopup(E_UIType type, E_UIKinds kind, params object[] args) { }

    public void CloseTopInUI() { }
}
