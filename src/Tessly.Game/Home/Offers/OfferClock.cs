namespace Tessly.Game;

/// <summary>The time for which an offer still runs, on a pill. An offer without an end has no pill.</summary>
public sealed class OfferClock : Component
{
    private readonly Label m_ClockText = Kit.Label("", 42);
    private readonly Shape _pill = Kit.Pill(380, 72);
    private ZuOPSItem? _item;

    public static OfferClock Create()
    {
        var clock = new OfferClock();
        clock._pill.With(
            Kit.Icon(Icons.Clock, 92).At(Anchor.Left, 14, 4).Swaying(7, 0.9f),
            clock.m_ClockText.Stretched(70, 8, 24, 8));
        return Ui.Group("OfferClock", clock._pill).Sized(380, 72).Add(clock);
    }

    /// <param name="item">Null stops the clock.</param>
    public void Follow(ZuOPSItem? item)
    {
        _item = item;
        Refresh();
    }

    protected override void OnCreate() => this.Listen(E_EventId.SecondUpdate, Refresh);

    private void Refresh()
    {
        StringHelper.SetText(m_ClockText, _item?.TimeLeft ?? "");
        _pill.Show(m_ClockText.Text != "");
    }
}
