namespace Tessly.Tests;

/// <summary>What the tests of the level screen share.</summary>
internal static class LevelScreenSteps
{
    /// <summary>Twelve open triples, A to L.</summary>
    public static Save Wide(int level) => Save.AtLevel(level).WithLevel(
        Sketch.Level("A A A B B B / C C C D D D / E E E F F F / G G G H H H / I I I J J J / K K K L L L"));

    extension(Driver game)
    {
        /// <summary>Clears the triple of each letter, quickly enough for a combo.</summary>
        public Driver Clear(string letters) =>
            letters.Aggregate(game, (_, letter) => game.Tap(new string(letter, Patterns.Triple)).UntilBoardRests());
    }
}
