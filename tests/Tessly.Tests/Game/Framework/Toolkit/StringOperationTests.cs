/*
 * Compares arithmetic on numbers held as text with .NET's own number types. Two properties draw
 * 2000 random pairs each, one of whole numbers against BigInteger and one of fractions against
 * decimal. A table of fixed cases then covers quotients and empty operands.
 */
using CsCheck;

namespace Tessly.Tests;

public sealed class StringOperationTests
{
    /// <summary>
    /// Zeros and nines are weighted up to provoke carries and borrows. Trimming leading zeros turns
    /// "000" into "", so the empty text stands for zero here.
    /// </summary>
    private static readonly Gen<string> Whole =
        Gen.String[Gen.Char["0001234567899"], 0, 60].Select(digits => digits.TrimStart('0'));

    /// <summary>
    /// Units 1500 at scale 3 give "1.500", so trailing zeros are part of what is compared.
    /// </summary>
    private static readonly Gen<decimal> Fraction =
        Gen.Select(Gen.Int[1, int.MaxValue], Gen.Byte[0, 6], (units, scale) => new decimal(units, 0, 0, false, scale));

    [Fact]
    public void WholeNumbersOfAnySizeAgreeWithBigInteger() => Gen.Select(Whole, Whole).Sample((a, b) =>
    {
        var x = BigInteger.Parse("0" + a);
        var y = BigInteger.Parse("0" + b);
        Assert.Equal($"{x + y}", StringOperation.Operation(a, b, OperationType.Add));
        Assert.Equal($"{x - y}", StringOperation.Operation(a, b, OperationType.Minus));
        Assert.Equal($"{x * y}", StringOperation.Operation(a, b, OperationType.Mut));
        Assert.Equal(x.CompareTo(y), StringOperation.num1BiggerThanNum2(a, b));
        if (!y.IsZero)
            Assert.Equal(($"{x / y}", $"{x % y}"), StringOperation.Des(a, b));
    }, iter: 2000);

    [Fact]
    public void FractionsAgreeWithDecimalDownToTheTrailingZeros() => Gen.Select(Fraction, Fraction).Sample((x, y) =>
    {
        Assert.Equal($"{x + y}", G.DataTableOperation($"{x}+{y}"));
        Assert.Equal($"{x - y}", G.DataTableOperation($"{x}-{y}"));
        Assert.Equal($"{-x * y}", G.DataTableOperation($"-{x}*{y}"));
        // Multiplying by 1.0m adds a decimal place to the dividend, so 7 is sent as "7.0". The
        // quotient may be cut short, hence a ratio near 1 instead of equal text.
        Assert.Equal(1, (double)(decimal.Parse(G.DataTableOperation($"{x * 1.0m}/{y}")) / (x / y)), precision: 10);
    }, iter: 2000);

    [Theory]
    [InlineData("7", OperationType.Des, "2", "3.5")]
    [InlineData("1", OperationType.Des, "3", "0.333333333333333")]
    [InlineData("5400.0", OperationType.Des, "1000", "5.4")]
    [InlineData("", OperationType.Des, "4", "0")]
    [InlineData("4", OperationType.Des, "", "0")]
    [InlineData("", OperationType.Add, "1.5", "1.5")]
    [InlineData("", OperationType.Minus, "0.5", "-0.5")]
    [InlineData("1.5", OperationType.Mut, "", "0")]
    [InlineData("99999999999999999999999999999999", OperationType.Mut, "2.0", "199999999999999999999999999999998.0")]
    public void QuotientsAndTheEmptyText(string a, OperationType type, string b, string result) =>
        Assert.Equal(result, StringOperation.Operation(a, b, type));
}
