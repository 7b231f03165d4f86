namespace Tessly.Game;

/// <summary>Plays one-shot animations over the interface, on one shared effect object.</summary>
public sealed class SpineMgr : XSingleton<SpineMgr>
{
    private SpineEffect? m_SpineEffect;

    /// <summary>Plays the named animation. Set the callbacks on the result, in the same frame.</summary>
    /// <param name="eventDelay">The seconds until <see cref="SpineEffect.OnEventDelay"/>.</param>
    public SpineEffect PlayEffect(string name, float eventDelay)
    {
        if (m_SpineEffect is not { IsDestroyed: false })
            m_SpineEffect = AdapteMgr.Instance.UiCanvas.AddChild(SpineEffect.Create());
        return m_SpineEffect.Play(name, eventDelay);
    }
}
