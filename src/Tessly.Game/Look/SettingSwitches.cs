namespace Tessly.Game;

/// <summary>
/// The sound, vibration and board-view switches. A click only calls back: the window stores the state and redraws.
/// </summary>
public sealed class SettingSwitches : IHasNode
{
    private readonly SlideSwitch _audio, _shake, _angle;

    public SettingSwitches(Action onSound, Action onVibration, Action onView) =>
        Node = Kit.Well(Kit.ContentWidth, 370).With(Ui.Row(20,
            _audio = SlideSwitch.Create("Sound", Texts.Sound, onSound),
            _shake = SlideSwitch.Create("Vibration", Texts.Vibration, onVibration),
            _angle = SlideSwitch.Create("View", Texts.View, onView))).Node;

    public Node Node { get; }

    /// <summary>Shows the stored states.</summary>
    public void Draw(bool slide)
    {
        var data = DataMgr.Instance;
        string view = (SkinType)data.GetBlockSkinType() == SkinType.emoji ? "3d_theme2" : "3d_theme1";
        _audio.Draw("setting_sound", data.GetAudioState() == 1, slide);
        _shake.Draw("setting_vibration", data.GetShakeState() == 1, slide);
        _angle.Draw(view, data.GetMapTileState() == 1, slide);
    }
}
