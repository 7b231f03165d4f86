namespace Tessly.Dev;

// Fields and dropdowns.
public sealed partial class Driver
{
    private const int MostWheelTurns = 100;

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public Driver Fill(string field, object text) => Click(field).Press(Key.A, KeyModifiers.Control).Type($"{text}");

    /// <summary>Opens a dropdown and clicks an option, turning the wheel until that is in view.</summary>
    public Driver Choose(string dropdown, int option)
    {
        string row = $"DropdownList/Option{option}";
        var middle = Camera.Main.ScreenRect(Click(dropdown).Find("DropdownList/List")).Center;
        float notches = Camera.Main.ScreenRect(Find(row)).Center.Y > middle.Y ? 1 : -1;
        for (int turns = 0; turns < MostWheelTurns && !CanClick(row); turns++)
            Wheel(notches, middle);
        return Click(row);
    }
}
