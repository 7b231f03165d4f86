/*
 * Supplies PropGuide with lightning's texts, icon, film and event; the banner is hidden in
 * OnCreate and the level paused in OnReady, and OnClickOK undoes both.
 */
namespace Tessly.Game;

/// <summary>Introduces lightning when the player first holds one.</summary>
public sealed class GuideLighting() : PropGuide(
    Texts.GuideLightningName, Texts.GuideLightningRule, Icons.Lightning, PropFilms.LightningPath, E_EventId.ShowUnlockLightingAni)
{
    public void InitData() => Puzzle.PauseGame();

    protected override void OnCreate() => ShowBanner(false);

    protected override void OnReady(List<object> args) => InitData();
}
