/*
 * Hands the typed text to a command, both from the Run button and from submitting the field.
 */
namespace Tessly.Game;

internal sealed class GmInputElement : GmElement
{
    private readonly GmUI _panel;
    private readonly TextField _input = Kit.Field("Input", "0", 180, ControlHeight);
    private readonly PlateButton _button;

    public GmInputElement(GmUI panel)
        : base(GmStyle.Input, descriptionWidth: 275)
    {
        _panel = panel;
        _input.Submitted += OnClick;
        AddControls(_input, _button = RunButton(OnClick));
    }

    public override void UpdateUI() => _button.Text = Data.name;

    public override void Recycle()
    {
        base.Recycle();
        _input.Text = "";
    }

    private void OnClick()
    {
        // The check only picks the footer's text, where null brings back the hint; the command
        // gets the text as typed either way.
        _panel.Tell(GmData.IsWholeNumber(_input.Text) ? null : Texts.NotAWholeNumber);
        RunCommand(new GmInputElementData(_input.Text));
    }
}
