namespace Tessly.Game;

/// <summary>The tabs of the debug panel.</summary>
public enum GmType
{
    UI = 0,
    Level = 1,
    Data = 2,
    House = 3,
    Test = 4,
}

/// <summary>The kinds of control on the debug panel.</summary>
public enum GmStyle
{
    Button = 0,

    /// <summary>A button whose caption shows its command's flag.</summary>
    DisButton = 1,
    Input = 2,
    Dropdown = 3,
    Toggle = 4,
}

/// <summary>The value that a control hands to its command.</summary>
public interface IGmElementData;

public sealed record GmInputElementData(string text) : IGmElementData;

public sealed record GmDropdownElementData(int index) : IGmElementData;

public sealed record GmToggleElementData(bool isTrue) : IGmElementData;

/// <summary>The argument of <see cref="E_EventId.GMUIHideBtn"/>.</summary>
public sealed record GMUIHideBtn(bool enable);
