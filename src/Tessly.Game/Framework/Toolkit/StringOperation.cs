using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessly.Game;

public enum OperationType
{
    Add = 0,
    Minus = 1,

    /// <summary>Multiply.</summary>
    Mut = 2,

    /// <summary>Divide.</summary>
    Des = 3,
}

/// <summary>
/// Arithmetic on the town's money, which is kept as decimal text because it outgrows 64 bits. The empty text is zero,
/// fractional digits are kept ("1.5" times "3600" is "5400.0"), and a result that starts with "-" means "less".
/// </summary>
public static partial class StringOperation
{
    /// <summary>The result of one operation; the empty text for an unknown one. Dividing by zero gives zero.</summary>
    public static string Operation(string bigger1, string bigger2, OperationType type) => type switch
    {
        OperationType.Add => Add(bigger1, bigger2),
        OperationType.Minus => Sub(bigger1, bigger2),
        OperationType.Mut => bigger1.Length == 0 || bigger2.Length == 0 ? "0" : Mut(bigger1, bigger2),
        OperationType.Des => Quotient(Amount.Parse(bigger1), Amount.Parse(bigger2)),
        _ => "",
    };

    public static string Add(ReadOnlySpan<char> num1, ReadOnlySpan<char> num2) => $"{Amount.Parse(num1) + Amount.Parse(num2)}";

    public static string Sub(ReadOnlySpan<char> num1, ReadOnlySpan<char> num2) => $"{Amount.Parse(num1) - Amount.Parse(num2)}";

    public static string Mut(ReadOnlySpan<char> num1, ReadOnlySpan<char> num2) => $"{Amount.Parse(num1) * Amount.Parse(num2)}";

    /// <summary>Divides whole numbers. A divisor of zero leaves all of <paramref name="num1"/> as the remainder.</summary>
    public static (string Quotient, string Remainder) Des(ReadOnlySpan<char> num1, ReadOnlySpan<char> num2)
    {
        var dividend = Amount.Parse(num1).Units;
        var divisor = Amount.Parse(num2).Units;
        var (quotient, remainder) = divisor.IsZero ? (0, dividend) : BigInteger.DivRem(dividend, divisor);
        return ($"{quotient}", $"{remainder}");
    }

    /// <summary>1 when <paramref name="num1"/> is the greater, -1 when it is the smaller, 0 when they are equal.</summary>
    public static int num1BiggerThanNum2(ReadOnlySpan<char> num1, ReadOnlySpan<char> num2) =>
        (Amount.Parse(num1) - Amount.Parse(num2)).Units.Sign;

    /// <summary>The shorter of two numbers, padded with zeros to the length of the longer.</summary>
    public static string InitString(ReadOnlySpan<char> a, ReadOnlySpan<char> b) =>
        (a.Length < b.Length ? a : b).ToString().PadLeft(Math.Max(a.Length, b.Length), '0');

    public static string RemoveZero(string str) => str.TrimStart('0');

    /// <summary>Whether a text is an amount of zero or more.</summary>
    public static bool IsAmount(string text) => AmountPattern().IsMatch(text);

    private static string Quotient(Amount dividend, Amount divisor)
    {
        if (divisor.Units.IsZero)
            return "0";
        return dividend.Scale == 0 && divisor.Scale == 0
            ? ((double)dividend.Units / (double)divisor.Units).ToString("G15", CultureInfo.InvariantCulture)
            : $"{dividend / divisor}";
    }

    [GeneratedRegex(@"\A([0-9]+(\.[0-9]+)?)?\z")]
    private static partial Regex AmountPattern();
}
