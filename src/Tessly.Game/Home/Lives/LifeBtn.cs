/*
 * Redraws the lives counter whenever it is enabled or UpdateLife fires, taking heart, plus sign
 * and text from one reading of the love state.
 */
namespace Tessly.Game;

/// <summary>The lives counter of the home screen.</summary>
public sealed class LifeBtn : Component
{
    private readonly Image m_LoveImg = Ui.Image(Icons.Life);
    private readonly Label m_LifeTipsTx = Kit.Label("", 48);
    private readonly Plate m_PlusImg = Kit.Plus();

    public static LifeBtn Create(Action onClick)
    {
        var button = new LifeBtn();
        var counter = Kit.Counter("Lives", button.m_LoveImg, button.m_LifeTipsTx).With(button.m_PlusImg.At(Anchor.Right, -36));
        return Kit.Pressable("Lives", counter, onClick).Node.Add(button);
    }

    /// <summary>
    /// LifeUI uses this too, so the button and the window show the same heart for a state.
    /// </summary>
    internal static string HeartOf(LoveState state) => state == LoveState.UnLimit ? Icons.UnlimitedLife : Icons.Life;

    protected override void OnCreate() => this.Listen(E_EventId.UpdateLife, UpdateUI);

    protected override void OnEnable() => UpdateUI();

    private void UpdateUI()
    {
        var state = GameMgr.Instance.GetLoveState();
        m_LoveImg.Picture = HeartOf(state);
        m_PlusImg.Show(state == LoveState.Unfull);
        // The plus sign shows only in Unfull and sits at the right edge, so the text's third inset
        // grows from 30 to 76 to keep clear of it. With three of five lives the text is "3/5".
        m_LifeTipsTx.Stretched(80, 8, state == LoveState.Unfull ? 76 : 30, 8).Text = state switch
        {
            LoveState.UnLimit => G.DurationStrNew(GameMgr.Instance.m_UnlimitLoveTimer),
            LoveState.Unfull => $"{GameMgr.LoveCount}/{LifeLedger.FullCount}",
            _ => $"{Texts.LivesFullShort}",
        };
    }
}
