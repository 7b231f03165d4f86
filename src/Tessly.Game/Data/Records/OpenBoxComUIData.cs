namespace Tessly.Game;

/// <summary>The argument of the reward chest windows.</summary>
/// <param name="rewards">Eight counts: undo, hint, shuffle, hammer, coins, lightning, five lives, unlimited lives.</param>
/// <param name="from">The source that is reported when the rewards are granted.</param>
public readonly record struct OpenBoxComUIData(int[] rewards, ZuCResGetFrom from);
