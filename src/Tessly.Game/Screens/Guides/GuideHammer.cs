/*
 * Supplies PropGuide with the hammer's texts, icon, film and event, and on opening pauses the
 * level and hides the banner, both of which OnClickOK undoes.
 */
namespace Tessly.Game;

/// <summary>Introduces the hammer when it is unlocked.</summary>
public sealed class GuideHammer() : PropGuide(
    Texts.GuideHammerName, Texts.GuideHammerRule, Icons.Hammer, PropFilms.HammerPath, E_EventId.ShowUnlockHammerAni)
{
    public void InitData()
    {
        Puzzle.PauseGame();
        ShowBanner(false);
    }

    protected override void OnReady(List<object> args) => InitData();
}
