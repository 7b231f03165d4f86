/*
 * Builds the lives window with the controls for every state at once; InitData then fills the texts
 * and shows what the current state needs. The dialog's close button leads to OnClickCloseBtn,
 * which can leave a lost level, while Continue and back only close the window. Celebrate plays
 * after lives are added.
 */
namespace Tessly.Game;

public sealed partial class LifeUI
{
    private readonly Label m_TitleTx = Kit.Title("");
    private readonly Label m_TipsTx = Kit.Paragraph("");
    private readonly Label m_LoveTx = Kit.Label("", 100, Tone.Stop.Outline).Named("Count");
    private readonly Label _timer = Kit.Label("", 56).Named("Timer");
    /// <summary>
    /// Parent of the count label, so the two pulse together.
    /// </summary>
    private readonly Image m_LoveImg = Kit.Icon(Icons.Life, 340);
    private readonly Node _burst = Sparkles.Burst().Scaled(1.6f).Hidden().Node;
    private Shape _clock = null!;
    private PlateButton m_ContinueBtn = null!, m_AdBtn = null!, m_CostCoinBtn = null!;

    protected override Node Build() => Kit.Dialog(m_TitleTx, OnClickCloseBtn,
        Kit.LitWell(400).With(
            m_LoveImg.With(m_LoveTx.At(0, 14)).Pulsing(),
            _burst),
        m_TipsTx,
        _clock = Kit.Pill(330, 88).With(Kit.Icon(Icons.Clock, 112).At(Anchor.Left, 24, 4), _timer.Stretched(84, 8, 24, 8)),
        m_CostCoinBtn = Kit.Button("Refill", Texts.LivesRefill.With(RefillPrice), Tone.Go, OnClickCostCoin, Icons.Coin)
            .Sized(620, 150),
        m_AdBtn = Kit.VideoButton("Video", Texts.LivesOneMore, OnClickWatchAds).Sized(620, 150),
        m_ContinueBtn = Kit.Button("Continue", Texts.Continue, Tone.Go, OnClickCloseUI));

    // Escape goes back one step only: over a lost level, to the choice between a retry and home.
    protected override void OnBack() => OnClickCloseUI();

    /// <summary>
    /// Keeps a burst from an earlier purchase from showing when the window opens again.
    /// </summary>
    protected override void OnDisable() => _burst.Hide();

    private void Celebrate()
    {
        _burst.Restart();
        Sound.Play("full");
    }
}
