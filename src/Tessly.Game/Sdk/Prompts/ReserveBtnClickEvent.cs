namespace Tessly.Game;

/// <summary>Lets a pre-registration button be pressed once on this device, and shows a tick from then on.</summary>
public sealed class ReserveBtnClickEvent(PlateButton button, Image m_TickImg, string gameName) : Component
{
    private string Key => G.RESERVE_BTN_TAG + gameName;

    protected override void OnCreate()
    {
        UpdateLook();
        button.m_ClickedEvent_OnClick += () =>
        {
            DeviceStore.SetInt(Key, 1);
            UpdateLook();
        };
    }

    private void UpdateLook()
    {
        bool isPressed = DeviceStore.GetInt(Key) == 1;
        m_TickImg.Show(isPressed);
        button.Tone = isPressed ? Tone.Off : Tone.Go;
        button.Interactable = !isPressed;
    }
}
