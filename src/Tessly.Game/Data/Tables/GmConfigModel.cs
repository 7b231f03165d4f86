namespace Tessly.Game;

/// <summary>A control of the debug panel.</summary>
public sealed record GmElementModel
{
    /// <summary>The number of its command within the tab.</summary>
    public int index { get; init; }

    public int type { get; init; }

    /// <summary>0 button, 1 button with a flag, 2 input, 3 drop-down list, 4 toggle.</summary>
    public int style { get; init; }

    /// <summary>The button's caption.</summary>
    public string name { get; init; } = "";

    /// <summary>The caption while the flag is set.</summary>
    public string disname { get; init; } = "";

    /// <summary>The description beside the control.</summary>
    public string dec { get; init; } = "";

    public List<string> dropdown { get; init; } = [];
}

/// <summary>The controls of the debug panel, a list for each tab.</summary>
public sealed class GmConfigModel
{
    public List<GmElementModel> UI = [];
    public List<GmElementModel> Level = [];
    public List<GmElementModel> Data = [];
    public List<GmElementModel> House = [];
    public List<GmElementModel> Test = [];
}
