namespace Tessly.Game;

/// <summary>Runs a bright band across the graphic of its node, again and again.</summary>
public sealed class Zu_WipesLight : Component
{
    private float m_Float_AniUseTime;
    private bool _repeating;

    /// <summary>The seconds of one sweep.</summary>
    public float m_Float_Speed { get; init; } = 1;

    public float m_Float_FirstDelayTime { get; init; }

    /// <summary>The pause before each sweep but the first.</summary>
    public float m_Float_DelayTime { get; init; } = 2;

    /// <summary>As a share of the graphic's width.</summary>
    public float m_Float_Width { get; init; } = 0.5f;

    public float m_Float_Brightness { get; init; } = 0.5f;

    /// <summary>The band's slant, from 0 to 90 degrees.</summary>
    public int m_Int_Angle { get; init; }

    /// <summary>The band's tint; its alpha is how much of it is mixed into the white.</summary>
    public Color m_ChangeColor { get; init; }

    private float Pause => _repeating ? m_Float_DelayTime : m_Float_FirstDelayTime;

    /// <summary>The band as it stands at this moment of the cycle.</summary>
    public LightSweep GetWipesLightMaterial()
    {
        float progress = Math.Clamp((m_Float_AniUseTime - Pause) / m_Float_Speed, 0, 1);
        var color = Color.Lerp(Color.White, m_ChangeColor, m_ChangeColor.A).WithAlpha(m_Float_Brightness);
        return new LightSweep((2 * progress) - 1, m_Float_Width, Math.Clamp(m_Int_Angle, 0, 90), color);
    }

    /// <summary>Lays the band over the graphic.</summary>
    public void UpdateVector() => Node.Get<Graphic>()?.Sweep = GetWipesLightMaterial();

    protected override void OnEnable()
    {
        (m_Float_AniUseTime, _repeating) = (0, false);
        UpdateVector();
    }

    protected override void OnDisable() => Node.Get<Graphic>()?.Sweep = null;

    protected override void OnFrame()
    {
        m_Float_AniUseTime += Time.Delta;
        if (m_Float_AniUseTime > m_Float_Speed + Pause)
            (m_Float_AniUseTime, _repeating) = (0, true);
        UpdateVector();
    }
}
