namespace Tessly.Game;

/// <summary>The way out of a level that would end the win streak.</summary>
public enum VictoriesBackType
{
    BackToMenu = 0,
    Restart = 1,
}
