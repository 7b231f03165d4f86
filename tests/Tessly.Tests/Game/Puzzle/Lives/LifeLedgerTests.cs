/*
 * Checks how lives regrow, are spent and become unlimited. The current time is passed in as
 * seconds, so no test waits.
 */
namespace Tessly.Tests;

public sealed class LifeLedgerTests
{
    private const long Now = 1_000_000;

    /// <summary>
    /// With 2 lives and 700 seconds gone, 600 buy one life and 100 carry over, leaving 500. A start
    /// in the future adds no life.
    /// </summary>
    [Theory]
    [InlineData(4, 599, 4, 1)]
    [InlineData(4, 600, 5, 600)]
    [InlineData(2, 700, 3, 500)]
    [InlineData(3, 90_000, 5, 600)]
    [InlineData(2, -700, 2, 700)]
    public void ALifeComesBackEveryTenMinutes(int count, int secondsAgo, int expected, int secondsToNext)
    {
        var lives = new LifeLedger(count, Now - secondsAgo).At(Now);

        Assert.Equal((expected, secondsToNext), (lives.Count, lives.SecondsToNextLife(Now)));
        Assert.Equal(expected == 5 ? LoveState.Full : LoveState.Unfull, lives.State);
    }

    /// <summary>
    /// After 5000 seconds the 4 lives are full again, so the spend starts a new wait at Now.
    /// </summary>
    [Theory]
    [InlineData(5, null, 4, 0)]
    [InlineData(3, 100, 2, 100)]
    [InlineData(0, 100, 0, 100)]
    [InlineData(4, 5000, 4, 0)]
    public void ASpentLifeStartsTheWaitOnlyIfNoneIsRunning(int count, int? secondsAgo, int expected, int waited) =>
        Assert.Equal(new LifeLedger(expected, Now - waited), new LifeLedger(count, Now - secondsAgo).Spend(Now));

    [Fact]
    public void UnlimitedLivesLastHalfAnHourAndEndWithAFullCount()
    {
        // Spending still lowers the count here. Regrowth alone would give 1 + 1800 / 600 = 4, so
        // the final 5 comes from the unlimited time ending.
        var lives = new LifeLedger(2, Now, Now).Spend(Now);

        Assert.Equal((LoveState.UnLimit, 1), (lives.At(Now + 1799).State, lives.Count));
        Assert.Equal(1, lives.UnlimitedSecondsLeft(Now + 1799));
        Assert.Equal(new LifeLedger(5), lives.At(Now + 1800));
    }
}
