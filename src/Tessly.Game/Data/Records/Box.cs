namespace Tessly.Game;

/// <summary>A reward box of the floor house.</summary>
public sealed record Box(int FloorIndex);
