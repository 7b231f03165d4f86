namespace Tessly.Game;

/// <summary>Marks a record that describes a change of the player's data. On the event bus such changes travel as ids.</summary>
public interface IDataChangeEvent;

public sealed record CoinChangeEvent : IDataChangeEvent;

public sealed record ResetChangeEvent : IDataChangeEvent;

public sealed record VillainsChangeEvent(int Add, int Count);

public sealed record ChangeSkinEvent;

public sealed record ChangeSkinTile(int type);

public sealed record UnLockSkinListEvent;

public sealed record DetectSelectSkinItem(int type);

public sealed record HammerChangeEvent;

public sealed record HammerCountChangeEvent(int id);

public sealed record HammerUseEvent(int id);

public sealed record StopInitialPropTimer(bool enable);
