namespace Tessly.Game;

/// <summary>The game's button: it brightens and squashes while pressed, and clicks with a sound.</summary>
public class Zu_Button : Component, IPressTarget
{
    private const float SquashSeconds = 0.1f;

    private bool m_Bool_IsClick;
    private float m_Float_DefauleScale = 1;
    private Tween? _squash;

    public event Action? m_ClickedEvent_OnClick;

    public float m_Float_PressScale { get; set; } = 0.95f;

    public string m_Str_AudioName { get; set; } = "click";

    public bool m_Bool_IsPlaySound { get; set; } = true;

    /// <summary>False ignores presses without changing the look.</summary>
    public bool Interactable
    {
        get => field && !IsGray;
        set;
    } = true;

    public bool IsGray { get; private set; }

    /// <summary>A grey button ignores presses.</summary>
    public void SetGray(bool gray)
    {
        IsGray = gray;
        Node.Filter = gray ? Filter.Grey : Filter.None;
    }

    public void SetDefaultScale(float scale) => m_Float_DefauleScale = scale;

    public void OnPointerDown(Pointer pointer)
    {
        m_Bool_IsClick = true;
        Node.Filter = Filter.Bright;
        if (m_Float_PressScale != 1)
            SquashTo(m_Float_PressScale * m_Float_DefauleScale);
    }

    public void OnPointerUp(Pointer pointer) => Relax();

    public void OnPointerExit(Pointer pointer)
    {
        m_Bool_IsClick = false;
        Relax();
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (!m_Bool_IsClick)
            return;
        m_Bool_IsClick = false;
        m_ClickedEvent_OnClick?.Invoke();
        if (m_Bool_IsPlaySound && m_Str_AudioName != "")
            Zu_Manager_Sound.InstanceOrNull?.PlayAudioEffect(m_Str_AudioName);
    }

    // A button that is created while an entrance has scaled it to nothing still rests at full size.
    protected override void OnCreate() => m_Float_DefauleScale = Node.Scale > 0 ? Node.Scale : 1;

    private void Relax()
    {
        SetGray(IsGray);
        SquashTo(m_Float_DefauleScale);
    }

    private void SquashTo(float scale)
    {
        _squash?.Kill();
        _squash = this.TweenScale(scale, SquashSeconds).Unscaled();
    }
}
