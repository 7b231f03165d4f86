namespace Tessly.Game;

/// <summary>A weighted draw, and a remainder for floats.</summary>
public static class Utils
{
    /// <summary>An index drawn with the given weights; -1 when no weight is above 0.</summary>
    public static int RandomArray(IReadOnlyList<int> array)
    {
        long roll = Rng.Rules.NextInt64(array.Sum(weight => (long)Math.Max(weight, 0)));
        for (int i = 0; i < array.Count; i++)
        {
            roll -= Math.Max(array[i], 0);
            if (roll < 0)
                return i;
        }

        Log.Error("随机函数运行出错, 请检查传入值是否正确");
        return -1;
    }

    /// <summary>The whole part of <paramref name="value"/> modulo <paramref name="mold"/>, plus its fraction.</summary>
    public static float GetFloatRemainder(float value, int mold) => value - (int)value + ((int)value % mold);
}
