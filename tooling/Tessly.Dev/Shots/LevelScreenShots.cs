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
            game.OpenLevel().Tap("AAA").Wait(1).Tap("BBB").Wait(1).Tap("CCCDDE").Wait(2.4);
            studio.Take(game, "GameUI");
            game.Do(() => E_EventId.FrozenThreeStarTiming.Fire()).Do(() => E_EventId.AddTileEvent.Fire());
            studio.Take(game.Wait(1.2), "GameUI-Frozen");
        }

        using (var game = studio.Start(save.With(AppConst.BlockSkinType, (int)SkinType.mahjong)))
        {
            game.OpenLevel().Tap("AAA").UntilBoardRests().LongFrame(0.3f).Do(() => Window.Of<GameUI>().Countdown.Step(330));
            studio.Take(game.Wait(1.4).Click("Lightning").Wait(0.1), "GameUI-LastSeconds");
        }
    }
}

/// <summary>Each hammer just before its blow and just after it.</summary>
public sealed class HammerShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(40).With(AppConst.HammerCountList_Cloud, "1,1,1,1,1,1,1,1"));
        game.OpenLevel();
        foreach (int id in Enumerable.Range(0, 8).Append(GameUI.WoodHammerId))
        {
            float impact = id switch { 0 or GameUI.WoodHammerId => 1.2f, 4 => 0.5f, _ => 0.7f };
            game.Do(() => E_EventId.HammerUseEvent.Fire(id));
            studio.Take(game.Wait(impact - 0.15), $"Hammer{id}-Swing");
            studio.Take(game.Wait(0.22), $"Hammer{id}-Blow");
            game.Do(() => game.Puzzle.StartGame(40, StartGameType.Retry)).Wait(2);
        }
    }
}
