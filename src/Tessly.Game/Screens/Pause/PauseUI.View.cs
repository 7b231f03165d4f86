namespace Tessly.Game;

public sealed partial class PauseUI
{
    private SettingSwitches _switches = null!;

    protected override Node Build() => Kit.Dialog(Texts.Paused, OnCloseWin,
        _switches = new SettingSwitches(OnClickAudioToggle, OnClickShakeToggle, OnClickAngleChangeToggle),
        Kit.Button("Resume", Texts.Resume, Tone.Go, OnClickClosePauseUi, Icons.Play).Sized(Kit.ContentWidth, 180),
        Kit.Row(
            Kit.Button("Home", Texts.Home, Tone.Calm, OnClickGoBackHomeUi, Icons.Home).Sized(374, 140),
            Kit.Button("Retry", Texts.Retry, Tone.Calm, OnClickRetryBtn, Icons.Retry).Sized(374, 140)));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnCloseWin();
}
