namespace Tessly.Game;

/// <summary>The table of A/B level tests.</summary>
public sealed class ABLevels
{
    public List<ABLevel> ABLevel = [];
}

/// <summary>
/// One test: from the level <paramref name="START"/> on, half of the players get the pack <paramref name="ID"/>.
/// </summary>
public sealed record ABLevel(string ID = "", string START = "", string RES_PATH = "");

/// <summary>
/// What to play for a level: a pack and the level's place in it from 0, or "LOCAL" or "UNDIFIND" for its own layout.
/// </summary>
public sealed record ABlevelObject(string ID, int INDEX = 0, string Data = "");
