/*
 * Switches a heart between the price of one life and the time left of unlimited lives. Create
 * sizes the heart and its cost from the given side and passes the parts to the component. Refresh
 * reads the state from GameMgr, both when the owner asks and on every SecondUpdate, which keeps
 * the time moving.
 */
namespace Tessly.Game;

/// <summary>What giving up costs: a heart with "-1", or the endless heart with its time while lives are unlimited.</summary>
public sealed class LifeCost(Image heart, Label cost, Shape timer, Label time) : Component
{
    public static LifeCost Create(float side)
    {
        var heart = Kit.Icon(null, side * 0.86f).Named("Heart");
        var cost = Kit.Label("-1", side * 0.34f, Tone.Stop.Outline).Named("Cost").At(side * 0.34f, side * -0.28f).Turned(8);
        var time = Kit.Label("", 48).Named("UnlimitedTime");
        var timer = Kit.Pill(210, 70).At(0, side * -0.4f).With(time);
        return Ui.Group("LifeCost", Kit.Icon(Icons.Glow, side * 1.6f).Tinted(Tone.Love.Top), heart.Swaying(), cost, timer)
            .Sized(side).Add(new LifeCost(heart, cost, timer, time));
    }

    public void Refresh()
    {
        bool isUnlimited = GameMgr.Instance.m_bIsUnlimit;
        heart.Picture = isUnlimited ? Icons.UnlimitedLife : Icons.CrackedHeart;
        cost.Show(!isUnlimited);
        timer.Show(isUnlimited);
        // Written in both states; the hidden timer keeps it out of sight.
        time.Text = G.DurationStrNew(GameMgr.Instance.m_UnlimitLoveTimer);
    }

    protected override void OnCreate() => this.Listen(E_EventId.SecondUpdate, Refresh);
}
