namespace Tessly.Dev;

/// <summary>The level screen in its states, and the first level's tutorial.</summary>
public sealed class LevelScreenShots : IShotList
{
    public void Take(Studio studio)
    {
        using (var game = studio.Start(Save.New))
        {
            if (!E_UIType.GameUI.IsInStack)
                game.Do(() => GameMgr.Instance.BeginStart(1)).Do(() => E_UIType.GameUI.Open(E_UIKinds.UI));
            studio.Take(game.Until(E_UIType.GuideUI).Wait(1.5), "GuideUI");
            studio.Take(game.Click("Next").Wait(3), "GuideUI-2");
            studio.Take(game.Click("Ok").Wait(1), "GameUI-FirstLevel");
        }

        using (var game = studio.Start(Save.Reaching(6).WithObstaclesMet()))
            studio.Take(game.OpenLevel().Wait(0.5), "GameUI-Unlock");

        using (var game = studio.Start(Save.AtLevel(24)))
        {
            game.OpenLevel();
            for (int hint = 0; hint < 2; hint++)
                game.Click("Hint").Wait(1);
            game.Do(() => GameMgr.Instance.SetComboValue(3)).Wait(1);
            studio.Take(game, "GameUI");
        }
    }
}
