/*
 * Runs a command with the position of the option chosen in a dropdown; UpdateUI makes the options
 * from the model's texts, so the order of those texts decides which number the command receives.
 */
namespace Tessly.Game;

internal sealed class GmDropdownElement : GmElement
{
    private readonly Dropdown _dropdown = Kit.Dropdown("Dropdown", 270, ControlHeight);
    private readonly PlateButton _button;

    public GmDropdownElement()
        : base(GmStyle.Dropdown, descriptionWidth: 185) =>
        AddControls(_dropdown, _button = RunButton(() => RunCommand(new GmDropdownElementData(_dropdown.Value))));

    public override void UpdateUI()
    {
        _button.Text = Data.name;
        _dropdown.SetOptions(Data.dropdown.Select(text => new DropdownOption(text)));
    }

    public override void Recycle()
    {
        base.Recycle();
        _dropdown.SetOptions([]);
    }
}
