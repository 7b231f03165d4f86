namespace Tessly.Game;

/// <summary>The sort orders above the windows. The board is at 0, and the windows at 10, 15, 20 and so on.</summary>
public static class SortOrder
{
    public const int Tip = 800;
    public const int Transition = 850;
    public const int StartUp = 880;
    public const int Mask = 900;
    public const int DebugPanel = 950;
    public const int Conflict = 950;
    public const int Host = 1000;
}
