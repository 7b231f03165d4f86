namespace Tessly.Game;

/// <summary>The argument of <see cref="E_EventId.GMUIHideBtn"/>.</summary>
public sealed record GMUIHideBtn(bool enable);
