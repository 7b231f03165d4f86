/*
 * Sets one alpha on the graphics of a tree that are live at the call; the others keep what they
 * had.
 */
namespace Tessly.Game;

/// <summary>Stock changes of a tree's look.</summary>
public static class Tool_Display
{
    public static void SetOpacity(Node uGObj, float float_Opacity)
    {
        foreach (var graphic in ActiveGraphics(uGObj))
            graphic.Alpha = float_Opacity;
    }

    internal static IEnumerable<Graphic> ActiveGraphics(Node root) =>
        root.GetAll<Graphic>().Where(graphic => graphic.Node.IsLive);
}
