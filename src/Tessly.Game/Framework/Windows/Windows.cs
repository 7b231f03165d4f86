namespace Tessly.Game;

/// <summary>Short forms for the window manager: <c>E_UIType.PauseUI.Open(E_UIKinds.PopUi)</c>.</summary>
public static class Windows
{
    extension(E_UIType type)
    {
        public bool IsOnTop => Zu_Manager_UI.GetInstance().GetTopInUIType() == type;

        public bool IsInStack => Zu_Manager_UI.GetInstance().IsSameUI(type);

        /// <summary>True while the window is open under another.</summary>
        public bool IsCovered => type.IsInStack && !type.IsOnTop;

        public void Open(E_UIKinds kind, params object[] args) => Zu_Manager_UI.GetInstance().OpenUI(type, kind, args);

        /// <summary>Opens the window when the pop-ups queued before it have been closed.</summary>
        public void Queue(E_UIKinds kind, params object[] args) => Zu_Manager_UI.GetInstance().OpenCachePopup(type, kind, args);
    }
}
