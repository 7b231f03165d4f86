/*
 * Checks that pausing stops the level clock, and that only a confirmed retry or exit costs a life.
 * Home and Retry lead from the pause to a confirmation, which is the failure window or, on a
 * winning streak, VictoriesBackUI. The tests read SecondsLeft before and after a wait and compare
 * exactly, so even one tick under a window fails them.
 */
namespace Tessly.Tests;

public sealed class PauseUITests
{
    [Theory]
    [InlineData(0, null)]
    [InlineData(0, "Home")]
    [InlineData(0, "Retry")]
    [InlineData(2, "Home")]
    public void TheClockStandsUnderThePauseAndItsConfirmationsUntilEscapeResumes(int wins, string? button)
    {
        using var game = EndingSteps.Playing(3).SetKey(G.VICTORIES_COUNT, wins).StartClock().OpenPause();
        float before = game.SecondsLeft;
        // Null tests the pause alone; with wins above zero the confirmation is the one that warns
        // about the streak.
        if (button is not null)
            game.Click(button).Until(wins > 0 ? E_UIType.VictoriesBackUI : E_UIType.FailedUI);

        Assert.Equal(before, game.Wait(12).SecondsLeft);
        // One Back resumes play even from the confirmation, without a stop at the pause, and costs
        // neither life nor streak.
        game.Back().AssertClockRuns();
        Assert.Equal((5, wins), (game.Lives, WinStreak.Wins));
    }

    [Fact]
    public void ComingBackFromTheBackgroundWaitsInThePause()
    {
        using var game = EndingSteps.Playing(3).StartClock().OpenPause().Click("Home").Until(E_UIType.FailedUI);
        float before = game.SecondsLeft;
        // Coming back replaces the confirmation with the pause, and the stored key stays at 1
        // until the player resumes.
        game.Minimise().Restore().Until(E_UIType.PauseUI).Wait(3);
        Assert.Equal((before, "1"), (game.SecondsLeft, game.KeyValue(G.FOCUS_PAUSEUI_NGS)));

        game.Click("Resume").AssertClockRuns();
        Assert.Equal("0", game.KeyValue(G.FOCUS_PAUSEUI_NGS));
    }

    [Fact]
    public void RestartingAndLeavingCostALifeEach()
    {
        using var game = EndingSteps.Playing(3).Tap("AB").OpenPause().Click("Retry").Until(E_UIType.FailedUI);
        // The confirmation shows just the button that was asked for, so Home is hidden here and
        // Retry is hidden when leaving.
        Assert.False(game.IsShown("FailedUI/Home") || game.IsShown("FailedUI/Revive"));
        game.Click("Retry").UntilPlaying();
        // The two tiles tapped before must be gone from the row.
        Assert.Equal((4, ""), (game.Lives, game.Row));

        game.StartClock().AssertClockRuns().OpenPause().Click("Home").Until(E_UIType.FailedUI);
        Assert.False(game.IsShown("FailedUI/Retry"));
        Assert.Equal(3, game.Click("Home").Until(E_UIType.NewMainUI).Lives);
    }

    [Fact]
    public void WithNoLifeTheLivesWindowOpensAndPlayGoesOnAfterIt()
    {
        using var game = Save.AtLevel(3).WithLives(1).Playing();
        // Taking the only life during play leaves none to pay for going home, so the lives window
        // opens instead of the confirmation.
        game.Do(game.Puzzle.MinusLove).StartClock().OpenPause();
        float before = game.SecondsLeft;
        Assert.Equal(before, game.Click("Home").Until(E_UIType.LifeUI).Wait(2).SecondsLeft);
        game.Back().AssertClockRuns();
    }

    [Fact]
    public void TheSwitchesAreStoredAndTheViewWaitsForFlyingTiles()
    {
        using var game = EndingSteps.Playing(3).Tap("A").Click("Pause");
        // The handler is called directly while the tile is still in flight; the view must stay
        // tilted until the board rests.
        game.Do(Window.Of<PauseUI>().OnClickAngleChangeToggle);
        Assert.True(AdapteMgr.IsTilted);

        game.Until(E_UIType.PauseUI).UntilBoardRests().Click("Sound").Click("Vibration").Click("View");
        // One click each turns sound and view off but vibration on, so vibration starts switched
        // off.
        Assert.Equal((true, false, true), (IsOff("Sound"), IsOff("Vibration"), IsOff("View")));
        game.Restart();
        Assert.Equal(["0", "1", "0"], ((string[])["AudioState", "ShakeState", "MapTileState"]).Select(game.KeyValue));

        bool IsOff(string name) => !game.IsShown($"{name}/Mark");
    }

    [Fact]
    public void ALossThatLandsUnderThePauseTakesItsPlace()
    {
        using var game = EndingSteps.Playing(3).Tap("AABBCC").UntilBoardRests().Tap("D");
        // The seventh tile is still on its way when the pause opens, so the loss is decided
        // beneath it.
        game.Do(() => E_UIType.PauseUI.Open(E_UIKinds.PopUi)).Until(E_UIType.FailedUI);
        Assert.DoesNotContain(E_UIType.PauseUI, game.Windows);
    }
}
