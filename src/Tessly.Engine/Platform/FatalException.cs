namespace Tessly.Engine;

/// <summary>A failure that the game cannot run with. It passes every guard, and its message is for the player.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
