namespace Tessly.Game;

/// <summary>The sort orders of what is painted around the board, which itself lies at 0.</summary>
public static class BoardOrder
{
    public const int Backdrop = -10;
    public const int Shade = -5;

    /// <summary>Above every window, and below the input mask.</summary>
    public const int OverAllWindows = 890;

    /// <summary>Above the level screen, and below any window opened over it.</summary>
    public static int OverLevelScreen => JustOver(E_UIType.GameUI);

    /// <summary>Above a window, and below any other that opens over it.</summary>
    public static int JustOver(E_UIType window) => (Zu_Manager_UI.GetInstance().GetComponentUI(window)?.Order ?? 0) + 1;
}
