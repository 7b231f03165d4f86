namespace Tessly.Game;

public enum StartGameType
{
    Nomal = 0,
    NextLevel = 1,
    Retry = 2,
}
