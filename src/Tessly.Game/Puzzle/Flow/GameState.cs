namespace Tessly.Game;

/// <summary>Where the puzzle stands.</summary>
public enum GameState
{
    None = 0,

    /// <summary>No level is being played, or it is paused.</summary>
    NoInTheGame = 1,

    InTheGame = 2,

    /// <summary>The level is lost and the board is about to be paused.</summary>
    GameFailed = 3,

    GameSuccess = 4,
}
