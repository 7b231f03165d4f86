/*
 * Plays the level badge's step from the previous level to the current one. OnEnable writes the old
 * number, then the clip calls PlayLevelUpSfx, PlayEffect and Upgrade at fixed moments, and Upgrade
 * writes the new number and later hides the badge. The saved level must therefore be raised before
 * the badge is shown.
 */
namespace Tessly.Game;

/// <summary>
/// The badge of the town's experience level. Showing it plays a step up by one level, after which it hides itself.
/// </summary>
public sealed class ExpIconUpgradeController : Component
{
    private const float ShownSeconds = 2.6f;

    private readonly Label m_SumExpLevelTx = Kit.Label("", 60);
    private readonly Particles m_EffectBrust = Sparkles.Burst().Hidden();

    public static ExpIconUpgradeController Create()
    {
        var controller = new ExpIconUpgradeController();
        var badge = Kit.Icon("Town/Exp", 140).With(controller.m_SumExpLevelTx, controller.m_EffectBrust).Hidden();
        var levelUp = new Clip("LevelUp")
            .Scale(badge, (0, 0), (0.3f, 1, Ease.OutBack), (0.6f, 1), (0.7f, 1.4f), (0.9f, 1))
            .At(0.6f, controller.PlayLevelUpSfx)
            .At(0.7f, controller.PlayEffect)
            .At(0.7f, controller.Upgrade);
        return badge.PlayingOnce(levelUp).Node.Add(controller);
    }

    public void PlayEffect() => GameManager.instance.ShowExpIconEffect();

    public void PlayLevelUpSfx() => Sound.Play("levelup");

    public void Upgrade()
    {
        m_SumExpLevelTx.Text = $"{TownSave.Record.curExpLevel}";
        m_EffectBrust.Show();
        // Counts from Upgrade, 0.7 s into the clip, so the badge goes about 3.3 s after the clip
        // began.
        After(ShownSeconds, () =>
        {
            m_EffectBrust.Hide();
            Node.Hide();
        });
    }

    /// <summary>
    /// With a saved level of 4 this shows 3, until Upgrade replaces it at the peak of the badge's
    /// bounce.
    /// </summary>
    protected override void OnEnable() => m_SumExpLevelTx.Text = $"{TownSave.Record.curExpLevel - 1}";
}
