namespace Tessly.Dev;

/// <summary>A step that a player could not have taken, or an exception in the game.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
