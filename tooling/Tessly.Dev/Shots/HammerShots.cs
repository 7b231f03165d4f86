/*
 * Fires each hammer's use event directly on level 40, pictures it twice, and restarts the level so
 * that the next hammer meets a fresh board.
 */
namespace Tessly.Dev;

/// <summary>Each hammer just before its blow and just after it.</summary>
public sealed class HammerShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(40).With(AppConst.HammerCountList_Cloud, "1,1,1,1,1,1,1,1"));
        game.OpenLevel();
        foreach (int id in Enumerable.Range(0, 8).Append(GameUI.WoodHammerId))
        {
            // Seconds from event to blow: hammer 4 is pictured at 0.35 and 0.57, either side of
            // 0.5.
            float impact = id switch { 0 or GameUI.WoodHammerId => 1.2f, 4 => 0.5f, _ => 0.7f };
            game.Fire(E_EventId.HammerUseEvent, id);
            studio.Take(game.Wait(impact - 0.15), $"Hammer{id}-Swing");
            studio.Take(game.Wait(0.22), $"Hammer{id}-Blow");
            game.Do(() => game.Puzzle.StartGame(40, StartGameType.Retry)).Wait(2);
        }
    }
}
