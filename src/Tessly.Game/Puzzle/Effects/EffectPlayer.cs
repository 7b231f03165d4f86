namespace Tessly.Game;

/// <summary>One pooled effect. It puts itself back when its play time is over.</summary>
public sealed class EffectPlayer(Particles particles, Canvas canvas) : Component
{
    /// <summary>The seconds that it stays out.</summary>
    public float PlayTime { get; set; } = 1;

    public EffectType EffectType { get; private set; }

    /// <summary>Which variant of its type it is.</summary>
    public int EffectIndex { get; init; }

    public Particles SubParticleSystem => particles;

    public int SortingOrder
    {
        get => canvas.Order;
        set => canvas.Order = value;
    }

    /// <param name="playTime">Above 0, the play time from now on.</param>
    /// <param name="count">Other than 0, the size of the first burst from now on.</param>
    public void PlayEffect(EffectType type, Vector3 playPos, float playTime, int count)
    {
        EffectType = type;
        Node.WorldPosition = playPos;
        if (playTime > 0)
            PlayTime = playTime;
        if (count != 0)
            particles.FirstBurst = count;
        this.Show();
        After(PlayTime, DisActive);
    }

    public void DisActive()
    {
        if (!Node.Active)
            return;
        this.Hide();
        EffectPlayMgr.Instance.RecycleEffectObj(EffectType, this);
    }
}
