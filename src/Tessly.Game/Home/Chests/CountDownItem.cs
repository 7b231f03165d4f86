namespace Tessly.Game;

/// <summary>The falling multiplier of the domestic edition's rewards: a strip that shows x5 and steps down to x1.</summary>
public sealed class CountDownItem : Component
{
    public const int FirstMultiple = 5;

    private const float CellHeight = 110;
    private const float StartDelay = 2, StepSeconds = 0.25f, HoldSeconds = 1;

    private readonly Node m_ContentRectTrans = Ui.Group("Cells", Enumerable.Range(1, FirstMultiple).Select(Cell));

    public static CountDownItem Create()
    {
        var strip = new CountDownItem();
        var viewport = Ui.Group("Viewport", strip.m_ContentRectTrans).Stretched(7).Having(new Mask { CornerRadius = 26 });
        return Kit.MultipleTag().Named("Multiplier").With(viewport).Node.Add(strip);
    }

    /// <summary>Puts the strip and the multiplier back to the top.</summary>
    public void Reset()
    {
        m_ContentRectTrans.KillTweens();
        m_ContentRectTrans.AnchoredPosition = Showing(FirstMultiple);
        Zu_LocalData.GetInstance().curMultiple = FirstMultiple;
    }

    /// <summary>A routine that counts <see cref="Zu_LocalData.curMultiple"/> down in step with the strip.</summary>
    public IEnumerable<Wait> CountDown()
    {
        Reset();
        yield return Wait.Seconds(StartDelay);
        for (int multiple = FirstMultiple - 1; multiple >= 1; multiple--)
        {
            m_ContentRectTrans.TweenAnchoredPosition(Showing(multiple), StepSeconds).Eased(Ease.InOutElastic);
            yield return Wait.Seconds(StepSeconds);
            Zu_LocalData.GetInstance().curMultiple = multiple;
            yield return Wait.Seconds(HoldSeconds);
        }
    }

    private static Vector2 Showing(int multiple) => new(0, multiple * CellHeight);

    private static Label Cell(int multiple) => Kit.Multiple(multiple).At(0, 3 - (multiple * CellHeight));
}
