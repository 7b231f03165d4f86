/*
 * Checks how PrizeDraw.Winner maps a roll to a weighted share: with weights 1, 1, 2, roll 2500
 * starts prize 1 and 5000 prize 2.
 */
namespace Tessly.Tests;

public sealed class PrizeDrawTests
{
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, 2499, 0)]
    [InlineData(new[] { 1, 1, 2 }, 2500, 1)]
    [InlineData(new[] { 1, 1, 2 }, 5000, 2)]
    [InlineData(new[] { 0, 5, 0 }, 0, 1)]
    [InlineData(new[] { 0, 5, 0 }, 9999, 1)]
    [InlineData(new[] { 0, 0 }, 0, null)]
    public void ARollWinsThePrizeWhoseShareItFallsIn(int[] weights, int roll, int? winner) =>
        Assert.Equal(winner, PrizeDraw.Winner(weights, roll));
}
