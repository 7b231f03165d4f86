/*
 * Holds the two house panels and the two effects of an upgrade, and switches between them.
 * HouseUpgradeUI calls Reset when its data arrives; its clip then calls PlayXiShouEffect and, at
 * the change, PlayEffect.
 */
namespace Tessly.Game;

/// <summary>The upgrade's change-over: light gathers in the old house, which then bursts into the new one.</summary>
public sealed class HouseUpgradeEffectController : Component
{
    public HouseInfoItem m_OldHouseInfoItem { get; } = HouseInfoItem.Create("Img_HouseBg1");

    public HouseInfoItem m_NewHouseInfoItem { get; } = HouseInfoItem.Create("Img_HouseBg");

    public Particles m_CurEffect { get; } = Sparkles.Of(Sparkles.Flash with { Size = 1100 }, Sparkles.Paper, Sparkles.Stars);

    /// <summary>
    /// The negative speed draws the glints inwards: one starting 300 out at 490 per second covers
    /// about 270 in 0.55 s and ends near the middle.
    /// </summary>
    public Particles m_AbsorbEffects { get; } =
        Sparkles.Of(Sparkles.Glints with { Burst = 22, Radius = (260, 340), Speed = (-560, -420), Drag = 0, Life = 0.55f });

    public void Reset()
    {
        m_OldHouseInfoItem.Show();
        m_NewHouseInfoItem.Hide();
        m_CurEffect.Hide();
        m_AbsorbEffects.Hide();
    }

    public void PlayXiShouEffect() => m_AbsorbEffects.Show();

    public void PlayEffect()
    {
        m_CurEffect.Show();
        m_OldHouseInfoItem.Hide();
        m_NewHouseInfoItem.Show();
    }
}
