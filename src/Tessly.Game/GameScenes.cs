namespace Tessly.Game;

/// <summary>The scenes of the game.</summary>
public static class GameScenes
{
    /// <summary>Scene 0, the normal start.</summary>
    public const string Logo = "IndexScene";

    /// <summary>Scene 1, where the game is played.</summary>
    public const string Main = "MainScene";

    public static void Register()
    {
        Scenes.Register(Logo, () => []);
        Scenes.Register(Main, () => []);
    }
}
