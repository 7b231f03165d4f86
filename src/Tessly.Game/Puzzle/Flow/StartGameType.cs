namespace Tessly.Game;

/// <summary>Why a level is started.</summary>
public enum StartGameType
{
    Nomal = 0,
    NextLevel = 1,
    Retry = 2,
}
