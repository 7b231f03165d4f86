/*
 * Tests the level screen through a driver that clicks, taps and lets game time pass: clock and
 * stars, props, the extra slot, combo and lightning charge. Wide supplies twelve open triples, so
 * each letter is one clear and the tile counts can be worked out. Time is part of most tests:
 * Clear works fast enough to keep a combo, Wait lets it lapse, and LongFrame spends a long stretch
 * in one frame. Stocks and stars are read back from the screen or the saved keys.
 */
namespace Tessly.Tests;

using static LevelScreenSteps;

public sealed class LevelScreenTests
{
    [Fact]
    public void The_countdown_starts_at_the_first_clear_and_survives_repeated_stops()
    {
        using var game = Driver.Start(Wide(2)).OpenLevel().Wait(2);
        // Two seconds have passed and the full time still shows, as nothing has been cleared.
        Assert.Equal("04:00", game.TextOf("Time"));
        Assert.False(game.IsShown("Undo"));

        // About two of the 240 seconds run before the freeze event, which then takes over the
        // countdown.
        game.Clear("A").Wait(2).Fire(E_EventId.FrozenThreeStarTiming).Wait(1);
        var stoppedAt = (game.Countdown.m_ThreeStarTimer, game.Countdown.m_FrozenTimer);
        Assert.InRange(stoppedAt.m_ThreeStarTimer, 237, 238.1f);
        // Stopping twice needs just one start afterwards, so stops must not be counted up.
        game.Fire(E_EventId.ToggleGameUITime, false).Fire(E_EventId.ToggleGameUITime, false).Wait(2);
        Assert.Equal(stoppedAt, (game.Countdown.m_ThreeStarTimer, game.Countdown.m_FrozenTimer));

        game.Fire(E_EventId.ToggleGameUITime, true).LongFrame(60).Wait(1);
        // The 60 second frame outlasts the freeze, but its surplus is not charged to the star
        // time; the one second after it is.
        Assert.Equal(stoppedAt.m_ThreeStarTimer - 1, game.Countdown.m_ThreeStarTimer, 0.1);
    }

    [Fact]
    public void Stars_are_lost_lit_again_by_a_hint_and_stored_by_the_win()
    {
        using var game = Driver.Start(Wide(6)).OpenLevel().Clear("A");
        // Counts the stars on the bar that are not lost.
        int Lit() => game.Find("StarBar").GetAll<GameUIStarAnimation>().Count(star => !star.IsLost);

        game.LongFrame(175).Wait(1);
        Assert.Equal(1, Lit());
        game.Click("Hint").Wait(1.5);
        Assert.Equal(3, Lit());
        game.LongFrame(30).Wait(1);
        // Two stars went in the first 176 seconds, the hint lit them again, and one more goes
        // here, which makes three sounds and leaves two lit.
        Assert.Equal((2, 3), (Lit(), game.Sounds.Count(sound => sound == "loseStar")));

        game.WinLevel();
        Assert.Equal("2", game.KeyValue(G.THREE_STAR_SUCCESS_COUNT));
    }

    [Fact]
    public void Coming_back_from_the_background_pauses_and_the_clock_waits_for_the_resume()
    {
        using var game = Driver.Start(Wide(2)).OpenLevel().Clear("A").Wait(1).Minimise();
        float left = game.Countdown.m_ThreeStarTimer;
        // The clock must read the same after two seconds under the pause window as it did on
        // leaving.
        game.Restore().Until(E_UIType.PauseUI).Wait(2);
        Assert.Equal((left, "1"), (game.Countdown.m_ThreeStarTimer, game.KeyValue(G.FOCUS_PAUSEUI_NGS)));

        game.Back().Until(E_UIType.GameUI).Wait(1);
        Assert.True(game.Countdown.m_ThreeStarTimer < left - 0.9f);
        // More than the whole time passes, so the level fails; a minimise must then not put the
        // pause window over the loss.
        game.LongFrame(240).Until(E_UIType.FailedUI).Minimise().Restore().Wait(1);
        Assert.Equal(E_UIType.FailedUI, game.Top);
    }

    [Fact]
    public void Props_unlock_once_at_their_levels_and_locked_ones_take_no_clicks()
    {
        using var game = Driver.Start(Save.Reaching(6).WithLosableLevel()).OpenLevel().Wait(1);
        Assert.Equal(["3", "3", "Lv 7"], new[] { "Undo", "Hint", "Shuffle" }.Select(game.TextOf));
        Assert.False(game.CanClick("Shuffle") || game.CanClick("Lightning") || game.CanClick("Hammer"));
        Assert.Contains("newUnlock", game.Sounds);

        // The first Undo meets an empty row and must cost nothing. The second takes back the A, so
        // the stock goes from 3 to 2 and is still 2 after a restart.
        game.Click("Undo").Tap("A").UntilBoardRests().Click("Undo").UntilBoardRests();
        Assert.Equal("", game.Row);
        Assert.False(game.IsShown("UndoEffect"));
        Assert.Equal("2", game.Restart().OpenLevel().TextOf("Undo"));
    }

    [Fact]
    public void Lightning_is_kept_while_it_has_nothing_to_strike_and_offers_more_when_it_is_gone()
    {
        using var game = Driver.Start(Wide(9)).OpenLevel().Click("Lightning");
        // With an empty row the click brings up a tip, and the one lightning is kept.
        Assert.True(game.IsShown("RowTip"));
        Assert.Equal("1", game.TextOf("Lightning"));

        // The strike completes the triples of both A and B, so 6 of the 36 tiles go and the row is
        // empty.
        game.Tap("AB").UntilBoardRests().Click("Lightning").UntilBoardRests();
        Assert.Equal(("", 30), (game.Row, game.Puzzle.CurLevelAllBlocks.Count));
        game.Click("Lightning").Until(E_UIType.GetPropByAdUI);
        Assert.Equal(GameState.NoInTheGame, game.Puzzle.CurGameState);
    }

    [Fact]
    public void A_lost_level_ignores_every_button()
    {
        using var game = Driver.Start(Wide(20)).OpenLevel().FillRowWithoutMatching();
        string[] props = ["Undo", "Hint", "Shuffle", "Lightning", "Hammer"];
        // The texts are noted before the clicks, to show afterwards that no prop was spent.
        var counts = Array.ConvertAll(props, game.TextOf);
        foreach (string button in props.Concat(["Pause", "Restart", "Skin", "Birds", "AddTile"]))
            game.Click(button);
        game.Back().Fire(E_EventId.HammerUseEvent, 0);

        // Nothing waits before this check, so the level is decided but still on top, and no video
        // card has been opened.
        Assert.Equal((E_UIType.GameUI, true, null), (game.Top, game.Puzzle.IsDecided, game.HostCard));
        Assert.Equal(counts, props.Select(game.TextOf));
    }

    [Fact]
    public void The_eighth_slot_needs_the_whole_video_and_lasts_for_the_level()
    {
        // Clearing L starts the clock, so a cancelled video that left it stopped would show.
        using var game = Driver.Start(Wide(2)).OpenLevel().Clear("L").Click("AddTile").CancelVideo();
        Assert.Equal((7, false), (game.Puzzle.maxBlockCount, game.Countdown.IsStopped));

        // The extra event must not add a ninth slot. Seven different tiles would fill the usual
        // row and lose, but with eight slots play goes on.
        game.Click("AddTile").WatchVideo().Fire(E_EventId.AddTileEvent).Tap("ABCDEFG").UntilBoardRests();
        Assert.Equal((8, false, false), (game.Puzzle.maxBlockCount, game.Puzzle.IsDecided, game.IsShown("AddTile")));

        game.Click("Restart").Wait(1);
        Assert.Equal(("", 8), (game.Row, game.Puzzle.maxBlockCount));
        // A restart keeps the slot; leaving for the home screen and opening the level again takes
        // it away.
        game.Open(E_UIType.NewMainUI, E_UIKinds.UI).OpenLevel();
        Assert.Equal((7, true), (game.Puzzle.maxBlockCount, game.IsShown("AddTile")));
    }

    [Fact]
    public void The_combo_counts_quick_clears_and_reuses_its_widgets()
    {
        using var game = Driver.Start(Wide(2)).OpenLevel().Clear("A");
        Assert.False(game.IsShown("Combo"));
        // One clear shows no combo. The second and third raise it to 3, with one sound for each
        // step.
        game.Clear("BC");
        Assert.Equal(["combo1", "combo2"], game.Sounds.Where(sound => sound.StartsWith("combo")));
        Assert.Equal("3", Digits());
        game.Fire(E_EventId.ComboValue_GameUI, 12);
        Assert.Equal(("12", "combo5"), (Digits(), game.Sounds.Last()));

        // Each new chain begins while the last widget is still sliding out.
        for (int chain = 0; chain < 4; chain++)
            game.Fire(E_EventId.ComboValue_GameUI, 0).Fire(E_EventId.ComboValue_GameUI, 2).Wait(0.6);
        // Four chains were started, yet two widgets serve them in turn.
        Assert.Equal(2, game.Find("Combos").Children.Count);
        Assert.False(game.Wait(2).IsShown("Combo"));

        // Each digit is a picture whose name ends in that digit, so the last characters joined
        // give the number shown.
        string Digits() => string.Concat(
            game.Find("Combo").GetAll<Image>().Where(image => image.Node is { Name: "Digit", IsLive: true })
                .Select(image => image.Picture![^1]));
    }

    /// <summary>
    /// An eleventh clear must not grant a second lightning, and nine grant none.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGHIJ", "1")]
    [InlineData("ABCDEFGHIJK", "1")]
    [InlineData("ABCDEFGHI", "0")]
    public void Ten_quick_clears_grant_one_lightning(string clears, string held)
    {
        // The stock starts at 0, so what is held at the end was earned here; the long wait lets
        // the charge lapse or pay out first.
        using var game = Driver.Start(Wide(9).With(AppConst.PropCount_Lightning, 0)).OpenLevel().Clear(clears).Wait(12);
        Assert.Equal(held, game.KeyValue(AppConst.PropCount_Lightning));
        // The ring is full while a lightning is held and otherwise falls back to empty.
        Assert.Equal(held == "1" ? 1 : LightningRing.Empty, game.Find("Lightning/Ring").Get<Image>()!.Fill, 0.001);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_tenth_charge_on_the_winning_triple_is_paid_once(float secondsUntilNextLevel)
    {
        using var game = Driver.Start(Wide(9).With(AppConst.PropCount_Lightning, 0)).OpenLevel();
        // The six seconds let the charge from A and B lapse. C to K then count nine, which makes L
        // both the tenth charge and the last triple on the board.
        game.Clear("AB").Wait(6).Clear("CDEFGHIJK").Tap("LLL").Until(() => E_UIType.SuccessUI.IsInStack)
            .Wait(secondsUntilNextLevel);
        // The level is left either as soon as the win window is stacked or six seconds later; both
        // ways the lightning must be paid, and just once.
        game.Do(() => E_UIType.NewMainUI.Open(E_UIKinds.UI)).OpenLevel().Wait(6);
        Assert.Equal("1", game.KeyValue(AppConst.PropCount_Lightning));
    }
}
