/*
 * Builds the streak banner and starts its animation through InitData as soon as the window is
 * ready.
 */
namespace Tessly.Game;

public sealed partial class GameVictoriesUI
{
    /// <summary>
    /// One offset serves both ends of the swing: the banner enters from -1000, rests at 0 and
    /// leaves towards +1000.
    /// </summary>
    private static readonly Vector2 OffStage = new(1000, 0);

    private Node _banner = null!;
    private Image m_PriceImg = null!;
    private Label _wins = null!;
    private BonusRow _bonuses = null!;

    protected override Node Build() => Kit.Popup(_banner = Ui.Group("Banner",
        Kit.StageRays(1000).Tinted(Tone.Gold.Top).At(0, 280),
        m_PriceImg = Kit.Icon(null, 480).At(0, 280).Shining(),
        Sparkles.Twinkle(620, 520, 12).At(0, 280),
        Kit.Ribbon(_wins = Kit.Title("")).At(0, -60),
        _bonuses = BonusRow.Create().At(0, -300)));

    protected override void OnReady(List<object> args) => InitData();

    // The window closes by itself.
    protected override void OnBack() { }
}
