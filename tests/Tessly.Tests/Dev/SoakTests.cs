/*
 * Runs two seeded soak runs of thirty minutes each and expects no finding, and that a level was
 * reached.
 */
namespace Tessly.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(E_GamePlatform.GP, 1)]
    [InlineData(E_GamePlatform.Korvu, 2)]
    public void HalfAnHourOfAbuseFindsNothing(E_GamePlatform platform, int seed)
    {
        var report = SoakRun.Play(seed, platform, TimeSpan.FromMinutes(30));

        Assert.Null(report.Finding);
        Assert.Contains(E_UIType.GameUI, report.Windows);
    }
}
