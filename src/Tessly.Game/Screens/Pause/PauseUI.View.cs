/*
 * Lays out the pause window: the switches, the resume button and the pair that leaves the level.
 * The dialog's close callback and OnBack both go through OnCloseWin, so they resume the level just
 * as the button does.
 */
namespace Tessly.Game;

public sealed partial class PauseUI
{
    private SettingSwitches _switches = null!;

    protected override Node Build() => Kit.Dialog(Texts.Paused, OnCloseWin,
        _switches = new SettingSwitches(OnClickAudioToggle, OnClickShakeToggle, OnClickAngleChangeToggle),
        Kit.Button("Resume", Texts.Resume, Tone.Go, OnClickClosePauseUi, Icons.Play).Sized(Kit.ContentWidth, 180),
        Kit.ButtonPair(
            Kit.Button("Home", Texts.Home, Tone.Calm, OnClickGoBackHomeUi, Icons.Home),
            Kit.Button("Retry", Texts.Retry, Tone.Calm, OnClickRetryBtn, Icons.Retry)));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnCloseWin();
}
