/*
 * Brings the level screen into four states, using three games. The last two share a sketched board
 * whose top layer has known letters, so the taps can name their tiles and the pictures come out
 * alike on each run.
 */
namespace Tessly.Dev;

/// <summary>The level screen in its states.</summary>
public sealed class LevelScreenShots : IShotList
{
    public void Take(Studio studio)
    {
        using (var game = studio.Start(Save.Reaching(6).WithObstaclesMet()))
            studio.Take(game.OpenLevel().Wait(0.6), "GameUI-Unlock");

        var level = Sketch.Level("? ? ? ? ? ? / ? ? ? ? ? ? / ? ? ? ? ? ? / ? ? ? ? ? ?",
            "A A A B B / B C C C D / D D E E F / E F F . .");
        var save = Save.AtLevel(24).WithLevel(level.WithPatterns(10).WithSlots("0000002"));
        using (var game = studio.Start(save.With(AppConst.PropCount_Lightning, 0)))
        {
            // AAA, BBB and CCC are whole trios, while DDE leaves three tiles that complete none.
            game.OpenLevel().Tap("AAA").Wait(1).Tap("BBB").Wait(1).Tap("CCCDDE").Wait(2.4);
            studio.Take(game, "GameUI");
            game.Fire(E_EventId.FrozenThreeStarTiming).Fire(E_EventId.AddTileEvent);
            studio.Take(game.Wait(1.2), "GameUI-Frozen");
        }

        using (var game = studio.Start(save.With(AppConst.BlockSkinType, (int)SkinType.mahjong)))
        {
            // Steps the countdown by 330 at once instead of playing through that time.
            game.OpenLevel().Tap("AAA").UntilBoardRests().LongFrame(0.3f).Do(() => game.Countdown.Step(330));
            studio.Take(game.Wait(1.4).Click("Lightning").Wait(0.1), "GameUI-LastSeconds");
        }
    }
}
