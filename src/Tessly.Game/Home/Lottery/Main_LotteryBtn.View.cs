/*
 * Assembles the lottery button of the home screen: a jumping icon, a time label with a small dial,
 * a progress bar and a red point. Create builds the nodes first and then attaches the component to
 * the finished button. The parts that change later are kept in fields.
 */
namespace Tessly.Game;

public sealed partial class Main_LotteryBtn
{
    private const int MostDigits = 5;

    private readonly Label m_TimeTx = Kit.Label("").Named("TimeLeft");
    /// <summary>
    /// Pivoted at its lower end, so a rotation swings it like a clock hand.
    /// </summary>
    private readonly Shape m_TimeLineTrans = Ui.Shape(Palette.Red, 2).Sized(5, 15).Pivoted(Anchor.Bottom);
    private readonly Shape _redPoint = Kit.RedPoint();
    private readonly Node m_Effect = Sparkles.Burst().Hidden().Node;
    private readonly Animator m_JumpIconAni = new();
    /// <summary>
    /// Five image slots without pictures, overlapping by 6; the progress text can take up to five
    /// characters.
    /// </summary>
    private readonly Node m_GreenProgressNumberImgContainTrans =
        Ui.Row(-6, Enumerable.Range(0, MostDigits).Select(_ => Ui.Image(null).Sized(28, 38))).Named("Progress").Node;

    private BarFilling m_GreenProgressImg = null!;

    public static Main_LotteryBtn Create()
    {
        var button = new Main_LotteryBtn();
        return button.Build().Add(button);
    }

    private Node Build()
    {
        var icon = Ui.Image(Icons.Cards).Having(m_JumpIconAni);
        var button = Kit.SideButton("Lottery", icon, m_TimeTx, OnClickLotteryBtn);
        // The clip moves the icon and triggers the burst at 0.4 seconds. The burst hangs on the
        // button, not on the icon, so it stays in place during the jump.
        m_JumpIconAni.Add(icon.Node.Add(new LotteryIconAniEvent(m_Effect)).Jump());
        m_TimeTx.Sized(124, 46).At(22, -63);
        var bar = Kit.Bar(150, 40, Tone.Go);
        m_GreenProgressImg = bar.Filling;
        var dial = Ui.Shape(Color.White, Shape.Round).Sized(40)
            .Set(face => (face.BorderColor, face.BorderWidth) = (Palette.Navy, 4));
        return button.With(
            bar.At(0, -18).With(m_GreenProgressNumberImgContainTrans),
            dial.At(-66, -63).With(m_TimeLineTrans),
            _redPoint.At(Anchor.TopRight, -22, -22),
            m_Effect.At(0, 40));
    }
}
