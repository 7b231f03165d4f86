namespace Tessly.Game;

/// <summary>On the lottery button's icon: its jump, and the burst at the jump's top.</summary>
public sealed class LotteryIconAniEvent(Node m_Effect) : Component
{
    public const string JumpClip = "play";

    public Clip Jump() => new Clip(JumpClip)
        .Move(this, (0.12f, Vector2.Zero), (0.4f, new Vector2(0, 60), Ease.OutQuad), (0.75f, Vector2.Zero, Ease.OutBounce))
        .Scale(this, (0, 1), (0.12f, 0.85f), (0.4f, 1.4f), (0.75f, 1))
        .At(0.4f, PlayEffect);

    public void PlayEffect()
    {
        m_Effect.Show();
        Sound.Play("full");
        Zu_LocalData.GetInstance().lotteryBoomFinish = true;
    }
}
