/*
 * Sends each change of a checkbox to its command.
 */
namespace Tessly.Game;

internal sealed class GmToggleElement : GmElement
{
    private readonly Toggle _toggle = Kit.Checkbox("Toggle", ControlHeight);

    public GmToggleElement()
        : base(GmStyle.Toggle, descriptionWidth: 400)
    {
        _toggle.Changed += isOn => RunCommand(new GmToggleElementData(isOn));
        AddControls(_toggle);
    }

    /// <summary>
    /// Silent, so that showing the command's flag does not run the command.
    /// </summary>
    public override void UpdateUI() => _toggle.SetSilently(IsFlagSet);
}
