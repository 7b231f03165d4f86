namespace Tessly.Game;

public sealed partial class PauseUI
{
    private SettingSwitch AudioImage = null!, ShakeImage = null!, AngleImage = null!;

    protected override Node Build() => Kit.Dialog(Texts.Paused, OnCloseWin,
        Kit.Well(Kit.ContentWidth, 320).With(Ui.Row(20,
            AudioImage = Kit.Switch("Sound", Icons.Sound, Texts.Sound, OnClickAudioToggle),
            ShakeImage = Kit.Switch("Vibration", Icons.Vibration, Texts.Vibration, OnClickShakeToggle),
            AngleImage = Kit.Switch("View", Icons.View, Texts.View, OnClickAngleChangeToggle))),
        Kit.Button("Resume", Texts.Resume, Tone.Go, OnClickClosePauseUi, Icons.Play).Sized(Kit.ContentWidth, 180),
        Kit.Row(
            Kit.Button("Home", Texts.Home, Tone.Calm, OnClickGoBackHomeUi, Icons.Home).Sized(374, 140),
            Kit.Button("Retry", Texts.Retry, Tone.Calm, OnClickRetryBtn, Icons.Retry).Sized(374, 140)));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnCloseWin();
}
