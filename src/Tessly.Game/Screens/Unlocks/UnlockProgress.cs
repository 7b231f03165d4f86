namespace Tessly.Game;

/// <summary>The levels won on the way from one unlock to the next.</summary>
public readonly record struct UnlockProgress(int Done, int Span)
{
    /// <summary>Rounded up, in whole numbers: in floating point three tenths would come to 31.</summary>
    public int Percent => ((Done * 100) + Span - 1) / Span;

    public UnlockProgress BeforeThisWin => this with { Done = Math.Max(Done - 1, 0) };

    /// <param name="lastLevel">The level of the unlock before, 0 when there is none.</param>
    public static UnlockProgress At(int passedLevel, int lastLevel, int unlockLevel) =>
        new(passedLevel - lastLevel, unlockLevel - lastLevel);
}
