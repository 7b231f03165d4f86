namespace Tessly.Game;

/// <summary>Why the lightning charge is reset.</summary>
public enum ResetLightningType
{
    NextLevel = 0,
    Retry = 1,
    ExitGame = 2,
    UsedLightning = 3,
}
