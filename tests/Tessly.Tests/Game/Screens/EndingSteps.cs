namespace Tessly.Tests;

/// <summary>What the tests of the pause, loss and win windows share.</summary>
internal static class EndingSteps
{
    public static Driver Playing(int level) => Save.AtLevel(level).Playing();

    /// <summary>Starts the save's level from the home screen, on a board that is quick to win and to lose.</summary>
    public static Driver Playing(this Save save) => Driver.Start(save.WithLosableLevel()).StartNext();

    extension(Driver game)
    {
        public float SecondsLeft => game.Countdown.m_ThreeStarTimer;

        public Driver StartNext() => game.ClickWhenReady("Start").UntilPlaying();

        public Driver OpenPause() => game.ClickWhenReady("Pause").Until(E_UIType.PauseUI);

        /// <summary>Clears a triple, which starts the star countdown.</summary>
        public Driver StartClock() => game.Tap("EEE").UntilBoardRests();

        public Driver RunOutOfTime() => game.StartClock().LongFrame(game.SecondsLeft).Until(E_UIType.FailedUI);

        public Driver AssertClockRuns()
        {
            float before = game.Until(E_UIType.GameUI).SecondsLeft;
            Assert.Equal(GameState.InTheGame, game.Wait(1).Puzzle.CurGameState);
            Assert.Equal(before - 1, game.SecondsLeft, 0.05f);
            return game;
        }
    }
}
