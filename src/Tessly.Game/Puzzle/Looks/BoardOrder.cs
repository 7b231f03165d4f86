namespace Tessly.Game;

/// <summary>The sort orders of what is painted around the board, which itself lies at 0.</summary>
public static class BoardOrder
{
    public const int Backdrop = -10;
    public const int Shade = -5;

    /// <summary>Above every window, and below the input mask.</summary>
    public const int OverAllWindows = 890;

    /// <summary>Above the level screen, and below any window opened over it.</summary>
    public static int OverLevelScreen => (Zu_Manager_UI.GetInstance().GetComponentUI(E_UIType.GameUI)?.Order ?? 0) + 1;
}
