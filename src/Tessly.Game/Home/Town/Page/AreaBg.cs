namespace Tessly.Game;

/// <summary>Swallows the taps on an area's mask, so that they do not reach the plots beneath.</summary>
public sealed class AreaBg : Button;
