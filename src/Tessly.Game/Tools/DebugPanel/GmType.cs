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
