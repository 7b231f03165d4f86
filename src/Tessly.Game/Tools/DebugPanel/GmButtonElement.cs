/*
 * A click runs the button's command without a value, then redraws it; in the DisButton style, text
 * and tone follow the flag.
 */
namespace Tessly.Game;

internal sealed class GmButtonElement : GmElement
{
    private readonly PlateButton _button;

    public GmButtonElement(GmStyle style)
        : base(style, descriptionWidth: 400) => AddControls(_button = RunButton(OnClick, 200));

    public override void UpdateUI() =>
        (_button.Text, _button.Tone) = Style == GmStyle.DisButton && IsFlagSet ? (Data.disname, Tone.Stop) : (Data.name, Tone.Go);

    private void OnClick()
    {
        RunCommand(null);
        // Runs after the command, which may have flipped the flag.
        UpdateUI();
    }
}
