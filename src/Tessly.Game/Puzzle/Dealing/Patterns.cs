namespace Tessly.Game;

/// <summary>The tile patterns: thirty, in six colour groups of five.</summary>
public static class Patterns
{
    public const int Count = 30;
    public const int GroupSize = 5;
    public const int GroupCount = Count / GroupSize;

    /// <summary>The number of equal tiles that clear together.</summary>
    public const int Triple = 3;

    /// <summary>The pattern that the first level's hand points at.</summary>
    public const int Guided = 15;

    /// <summary>The only patterns that a special-pattern slot can ask for.</summary>
    public static IReadOnlyList<int> Special { get; } = [0, 5, 10, 15, 28];
}
