/*
 * Plays the game from a new save as a player would and checks what that player has come across,
 * then starts every combination of platform and model to see that each reaches the home screen.
 * The journey itself lives in Journey.Play, whose report of days, losses and windows is judged
 * here.
 */
namespace Tessly.Tests;

using Xunit.Abstractions;

public sealed class JourneyTests(ITestOutputHelper output)
{
    /// <summary>What a new player meets by level 40 without looking for it: guides, unlocks, rewards and the town.</summary>
    private static readonly E_UIType[] Met =
    [
        E_UIType.GuideUI, E_UIType.GuideElement, E_UIType.GuideItemUI, E_UIType.GuideLighting, E_UIType.GuideHammer,
        E_UIType.UnLockTipsUI, E_UIType.GetPropByBirdUI, E_UIType.SuccessUI, E_UIType.GameVictoriesUI, E_UIType.OpenBoxComUI,
        E_UIType.DailyUI, E_UIType.LotteryUI, E_UIType.GameUI_BuildGame, E_UIType.HouseBuildUI, E_UIType.HouseUpgradeUI,
    ];

    public static TheoryData<E_GamePlatform, E_GameModel> Editions()
    {
        var editions = new TheoryData<E_GamePlatform, E_GameModel>();
        // End is left out because it is no platform to start on; the drive command refuses it as
        // well.
        foreach (var platform in Enum.GetValues<E_GamePlatform>().Where(platform => platform != E_GamePlatform.End))
            foreach (var model in Enum.GetValues<E_GameModel>())
                editions.Add(platform, model);
        return editions;
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void ANewPlayerClicksTheirWayToLevelFortyOverSeveralDays(E_GamePlatform platform)
    {
        var report = Journey.Play(platform, lastLevel: 40);

        // Written before the checks, so the figures are at hand when one of them fails.
        output.WriteLine($"{report.Days} days, {report.Losses} losses: {string.Join(" ", report.Windows.Order())}");
        Assert.Equal(40, report.PassedLevel);
        Assert.True(report.Days >= 5, $"{report.Days} days");
        // Only missing windows count. Others that the player met besides these do no harm.
        Assert.Empty(Met.Except(report.Windows));
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void EveryEditionStartsInEveryModel(E_GamePlatform platform, E_GameModel model)
    {
        using var game = Driver.Start(Save.New.On(platform).In(model));

        Assert.Equal(E_UIType.NewMainUI, game.Windows[^1]);
    }
}
