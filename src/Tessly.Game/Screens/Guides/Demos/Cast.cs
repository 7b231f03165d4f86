namespace Tessly.Game;

/// <summary>The patterns that play in the demos, one from each colour group so that they never look alike.</summary>
internal static class Cast
{
    public const int Lead = Patterns.Guided, Second = 0, Third = 5, Fourth = 10, Fifth = 20;
}
