using System.Globalization;

namespace Tessly.Game;

/// <summary>
/// An exact decimal number of any size: <paramref name="Units"/> with <paramref name="Scale"/> digits after the point.
/// </summary>
internal readonly record struct Amount(BigInteger Units, int Scale)
{
    private const int QuotientDigits = 28;

    public static Amount operator +(Amount a, Amount b)
    {
        int scale = Math.Max(a.Scale, b.Scale);
        return new(a.UnitsAt(scale) + b.UnitsAt(scale), scale);
    }

    public static Amount operator -(Amount a, Amount b) => a + b with { Units = -b.Units };

    public static Amount operator *(Amount a, Amount b) => new(a.Units * b.Units, a.Scale + b.Scale);

    /// <summary>The quotient without trailing zeros, cut off where it does not end.</summary>
    public static Amount operator /(Amount a, Amount b)
    {
        int scale = a.Scale + QuotientDigits;
        var units = a.UnitsAt(scale + b.Scale) / b.Units;
        for (; scale > 0 && units % 10 == 0; scale--)
            units /= 10;
        return new(units, scale);
    }

    /// <summary>Reads a number. A text that is none, the empty one included, is zero.</summary>
    public static Amount Parse(ReadOnlySpan<char> text)
    {
        int point = text.IndexOf('.');
        var fraction = point < 0 ? [] : text[(point + 1)..];
        string digits = string.Concat(point < 0 ? text : text[..point], fraction);
        return BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var units)
            ? new(units, fraction.Length)
            : default;
    }

    public override string ToString()
    {
        string digits = BigInteger.Abs(Units).ToString(CultureInfo.InvariantCulture).PadLeft(Scale + 1, '0');
        return (Units.Sign < 0 ? "-" : "") + (Scale == 0 ? digits : digits.Insert(digits.Length - Scale, "."));
    }

    private BigInteger UnitsAt(int scale) => Units * BigInteger.Pow(10, scale - Scale);
}
