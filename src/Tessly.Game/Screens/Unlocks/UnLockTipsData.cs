namespace Tessly.Game;

/// <summary>The argument of <see cref="UnLockTipsUI"/>.</summary>
/// <param name="id">The <see cref="UnlockShowInfo.Id"/> of what was unlocked.</param>
public sealed record UnLockTipsData(int id);
