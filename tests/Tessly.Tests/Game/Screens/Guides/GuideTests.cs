/*
 * Tests the windows that teach the player: the opening tutorial, introductions of tile kinds,
 * grants of new props and the spotlight on a button. The level must stand at NoInTheGame while
 * such a window is up and, outside the home screen, return to InTheGame once it is gone. Levels
 * are sketched so that one layer or slot string brings in just the kinds under test.
 */
namespace Tessly.Tests;

public sealed class GuideTests
{
    [Theory]
    [InlineData("buttons")]
    [InlineData("escape")]
    [InlineData("minimise")]
    public void However_the_tutorial_is_left_the_hand_shows_the_way(string way)
    {
        using var game = Driver.Start().Until(E_UIType.GuideUI);
        // Ok cannot be clicked on the first page, which is why the first way goes through Next.
        Assert.Equal((GameState.NoInTheGame, false), (game.Puzzle.CurGameState, game.CanClick("Ok")));
        // Two Backs match the two button clicks, while minimising swaps the tutorial for the pause
        // window, which one Back then closes.
        _ = way switch
        {
            "buttons" => game.Click("Next").Click("Ok"),
            "escape" => game.Back().Back(),
            _ => game.Minimise().Restore().Until(E_UIType.PauseUI).Back(),
        };

        game.Until(E_UIType.GameUI);
        Assert.Equal((GameState.InTheGame, true), (game.Puzzle.CurGameState, game.IsShown("GuildHand")));
    }

    [Fact]
    public void Queued_introductions_come_one_by_one_and_each_must_be_read_before_its_button_shows()
    {
        // The stopwatch tile and the chained tile each queue an introduction, and the loop expects
        // them in that order.
        using var game = Driver.Start(Save.Reaching(3).WithLevel(Sketch.Level("At5 Ac1 A"))).OpenLevel();
        foreach (string name in new[] { "Stopwatch", "Chains" })
        {
            game.Until(E_UIType.GuideElement);
            Assert.Equal((name, false), (game.TextOf("GuideElement/Title"), game.CanClick("Ok")));
            Assert.Equal(GameState.NoInTheGame, game.Puzzle.CurGameState);
            // Both introductions are the same window type, so Until cannot tell them apart; the
            // wait lets the next one replace the one just read.
            game.ClickWhenReady("Ok").Wait(0.3);
        }

        Assert.Equal((E_UIType.GameUI, GameState.InTheGame), (game.Top, game.Puzzle.CurGameState));
        // Opened again with both introductions read, the window has to give way to the level
        // without leaving it paused.
        game.Do(() => E_UIType.GuideElement.Open(E_UIKinds.PopUi)).Until(E_UIType.GameUI);
        Assert.Equal(GameState.InTheGame, game.Puzzle.CurGameState);
    }

    /// <summary>
    /// Ice is brought in by the slots, the other kinds by a mark on the first tile.
    /// </summary>
    [Theory]
    [InlineData("At5 A A", "", "Stopwatch")]
    [InlineData("Ac1 A A", "", "Chains")]
    [InlineData("A- A A", "", "Tied tiles")]
    [InlineData("A A A", "1", "Ice")]
    [InlineData("Af A A", "", "Hidden tiles")]
    [InlineData("Ad A A", "", "Shutters")]
    [InlineData("Ag A A", "", "Glue")]
    public void Each_kind_that_a_level_brings_is_introduced_over_the_waiting_level(string layer, string slots, string name)
    {
        using var game = Driver.Start(Save.Reaching(3).WithLevel(Sketch.Level(layer).WithSlots(slots))).OpenLevel();
        game.Until(E_UIType.GuideElement);
        Assert.Equal((name, GameState.NoInTheGame), (game.TextOf("GuideElement/Title"), game.Puzzle.CurGameState));

        game.ClickWhenReady("Ok").Until(E_UIType.GameUI);
        Assert.Equal(GameState.InTheGame, game.Puzzle.CurGameState);
    }

    [Theory]
    [InlineData(8, E_UIType.GuideLighting, "Lightning", "1")]
    [InlineData(19, E_UIType.GuideHammer, "Hammer", "2")]
    public void A_new_prop_is_granted_and_introduced_once(int level, E_UIType guide, string button, string granted)
    {
        // For 8 the save stands at level 7 with seven levels passed.
        var save = Save.AtLevel(level - 1).WithLosableLevel().With(AppConst.PassedLevelCount, level - 1);
        using var game = Driver.Start(save).OpenLevel().Until(guide).Wait(1);
        // A second has gone by under the guide, yet the unlock sound must hold back until Ok
        // closes it.
        Assert.DoesNotContain("newUnlock", game.Sounds);
        game.Click("Ok").Until(E_UIType.GameUI);
        Assert.Contains("newUnlock", game.Sounds);
        Assert.Equal(GameState.InTheGame, game.Puzzle.CurGameState);

        // After a restart the level opens with no guide, and the unchanged stock shows that the
        // prop was not granted again.
        game.Restart().OpenLevel().Wait(1);
        Assert.Equal((E_UIType.GameUI, granted), (game.Top, game.TextOf(button)));
    }

    [Fact]
    public void A_spotlight_over_the_home_screen_runs_only_its_action_and_leaves_the_level_paused()
    {
        using var game = Driver.Start(Save.AtLevel(4)).Until(E_UIType.NewMainUI);
        int runs = 0;
        // The second opening catches leftovers: the first action running again would make the
        // count 3, and an old copy of the button would break Single.
        for (int opening = 1; opening <= 2; opening++)
        {
            game.Open(E_UIType.GuideItemUI, E_UIKinds.PopUi, game.Find("Start"), () => { runs++; });
            var copy = Assert.Single(game.Find("UImg_Background").Children);
            Assert.Equal(game.Find("Start").WorldPosition.Y, copy.WorldPosition.Y, 0.2);
            game.Click("Spotlight");
            // The action does not run within the click itself but within the next 0.3 seconds.
            Assert.Equal(opening - 1, runs);
            game.Wait(0.3);
            Assert.Equal((opening, E_UIType.NewMainUI, GameState.NoInTheGame), (runs, game.Top, game.Puzzle.CurGameState));
        }
    }
}
