/*
 * Answers that clicks are allowed, whatever SetCanClick was told before.
 */
namespace Tessly.Game;

public enum E_MaskType
{
    Main,
    Animation,
    SDK,
}

public static class Tool
{
    public static void SetCanClick(E_MaskType reason, bool canClick) { }

    public static bool IsCanClick() => true;
}
