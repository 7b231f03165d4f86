/*
 * Accepts reports of resources gained and spent, and discards them without any effect.
 */
namespace Tessly.Game;

public static class ZuDEvent
{
    public static void resGet(ZuCResType resType, ZuCResGetFrom resNode, int resValue, int resStock) { }

    public static void resUse(ZuCResType resType, ZuCResUseTo resNode, int resValue, int resStock) { }
}
