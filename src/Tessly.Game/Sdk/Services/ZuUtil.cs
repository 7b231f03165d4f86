using System.Collections;
using System.Globalization;

namespace Tessly.Game;

/// <summary>Numbers, random picks and JSON for the SDK layer.</summary>
public static partial class ZuUtil
{
    /// <summary>True when the game runs without a host. Ads and purchases then succeed at once.</summary>
    public static bool IsEditor() => App.Current.Find<INativeHost>() is null;

    public static int ParseInt(string? text) => Parse<int>(text, "int");

    public static long ParseLong(string? text) => Parse<long>(text, "long");

    public static float ParseFloat(string? text) => Parse<float>(text, "float");

    public static bool TryParse<T>(string? text, out T value)
        where T : struct, INumberBase<T> => T.TryParse(text, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);

    /// <summary>A uniform integer; both bounds are included.</summary>
    public static int GetRandomRange(int min, int max) => (int)Rng.Rules.NextInt64(min, max + 1L);

    /// <summary>A key drawn by its weight. Empty when no weight is above 0, or one is no integer.</summary>
    public static string getWeightItem(IReadOnlyDictionary<string, string>? weights)
    {
        List<(string Key, long Sum)> steps = [];
        long total = 0;
        foreach (var (key, text) in weights ?? new Dictionary<string, string>())
        {
            if (!TryParse(text, out int weight))
            {
                ZuLog.Log_Fault($"The weight \"{text}\" of \"{key}\" is no integer.");
                return "";
            }

            total += Math.Max(weight, 0);
            steps.Add((key, total));
        }

        if (total == 0)
            return "";
        long drawn = Rng.Rules.NextInt64(total);
        return steps.Find(step => step.Sum > drawn).Key;
    }

    /// <summary>A map as a JSON object: numbers bare, maps nested, everything else as a text.</summary>
    /// <param name="jsonName">The keys whose values are JSON already.</param>
    public static string GetJsonByHashtable(IDictionary datas, IReadOnlyCollection<string>? jsonName = null)
    {
        return "{" + string.Join(',', datas.Keys.Cast<string>().Select(key => $"{Payload.Quote(key)}:{Value(key)}")) + "}";

        string Value(string key)
        {
            object? value = datas[key];
            if (value is IDictionary nested)
                return GetJsonByHashtable(nested, jsonName);
            string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            return value is int or float || jsonName?.Contains(key) == true ? text : Payload.Quote(text);
        }
    }

    private static T Parse<T>(string? text, string kind)
        where T : struct, INumberBase<T>
    {
        if (TryParse(text, out T value))
            return value;
        ZuLog.Log_Warning($" 转换{kind}失败 str = {text}");
        return T.Zero;
    }
}
