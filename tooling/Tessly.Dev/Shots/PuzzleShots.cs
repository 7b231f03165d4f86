namespace Tessly.Dev;

/// <summary>A small board, and a large one with every obstacle, in both views and in mid-play.</summary>
public sealed class PuzzleShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeBothViews(studio, "SmallBoard", Sketch.Level("? ? ? / ? ? ? / ? ? ?").WithPatterns(3), taps: 0);
        TakeBothViews(studio, "LargeBoard", Sketch.EveryObstacle(), taps: 5);
    }

    private static void TakeBothViews(Studio studio, string name, LevelModel level, int taps)
    {
        using var game = studio.Start(Save.AtLevel(40).WithLevel(level)).PlayLevel();
        var bot = new Bot(game);
        for (int i = 0; i < taps; i++)
            bot.TapSafely();
        studio.Take(game.UntilBoardRests().Wait(1), $"{name}Tilted");
        studio.Take(game.Do(() => AdapteMgr.Instance.ChangeMapState(false)).Frames(), $"{name}Flat");
    }
}
