namespace Tessly.Game;

/// <summary>The value that a control hands to its command.</summary>
public interface IGmElementData;

public sealed record GmInputElementData(string text) : IGmElementData;

public sealed record GmDropdownElementData(int index) : IGmElementData;

public sealed record GmToggleElementData(bool isTrue) : IGmElementData;
