/*
 * Builds one setting as a pressable group, with the switch component added to the pressable's own
 * node. A click only runs the caller's callback and changes nothing here, so picture, track and
 * knob stay as they were until Draw is called with the new state.
 */
namespace Tessly.Game;

/// <summary>A setting's picture and name over a knob that slides right for on and left for off.</summary>
public sealed class SlideSwitch : Component
{
    /// <summary>
    /// The travel is counted from the middle of the track: a 62 wide knob at 28 reaches 28 + 31 =
    /// 59 of the track's half width of 66.
    /// </summary>
    private const float KnobTravel = 28, SlideSeconds = 0.3f;
    private const float TrackWidth = 132, TrackHeight = 72;

    private readonly Image _icon = Kit.Icon(null, 150);
    private readonly Shape _mark = Track(Tone.Go).Named("Mark");
    private readonly Plate _knob = Kit.Plate(Tone.Paper, 62, 62).Named("Knob")
        .Set(knob => (knob.CornerRadius, knob.Lip, knob.HasShadow) = (Shape.Round, 5, false));

    public static SlideSwitch Create(string name, Caption caption, Action onClick)
    {
        var toggle = new SlideSwitch();
        var face = Ui.Group(name,
            toggle._icon.At(0, 78),
            Kit.Text(caption, 42).Sized(230, 0).At(0, -30),
            Track(Tone.Off).At(0, -112).With(toggle._mark, toggle._knob));
        return Kit.Pressable(name, face.Sized(230, 320), onClick).Node.Add(toggle);
    }

    /// <param name="icon">The name of a pair of pictures in Textures/SettingIcon.</param>
    public void Draw(string icon, bool isOn, bool slide)
    {
        _icon.Picture = $"Textures/SettingIcon/{icon}_{(isOn ? "on" : "off")}";
        _mark.Show(isOn);
        float x = isOn ? KnobTravel : -KnobTravel;
        // A slide still running from an earlier draw would otherwise go on moving the knob away
        // from its new place.
        _knob.KillTweens();
        if (slide)
            _knob.TweenAnchoredPosition(new Vector2(x, 0), SlideSeconds);
        else
            _knob.At(x, 0);
    }

    private static Shape Track(Tone tone) => Ui.Shape(tone.Bottom, Shape.Round).Sized(TrackWidth, TrackHeight)
        .Set(track => (track.BottomColor, track.BorderColor, track.BorderWidth) = (tone.Top, tone.Lip, 5));
}
