/*
 * Boots the game with a RateUI template whose builder throws, and expects a FatalException naming
 * that window.
 */
namespace Tessly.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AWindowThatCannotBeBuiltStopsTheStartInsteadOfHangingIt()
    {
        using var game = Driver.Boot();
        Templates.Register(Window.TemplatePath(E_UIType.RateUI), () => throw new InvalidOperationException());

        Assert.Contains("RateUI", Assert.Throws<FatalException>(game.UntilMainScene).Message);
    }
}
