namespace Tessly.Dev;

// What the puzzle starts from: hand-made levels in place of the packaged ones, and the guides that were seen.
public sealed partial record Save
{
    private static readonly string[] PackPaths = ["Config/Tessly3D", "Config/Tessly3D_Korvu"];

    /// <summary>Marks the introductions of all obstacles as seen.</summary>
    public Save WithObstaclesMet() => FirstTimeGuides.Keys.Values.Aggregate(this, (save, key) => save.With(key, 1));

    /// <summary>Replaces the level packs of all editions.</summary>
    public Save WithPack(params IEnumerable<LevelModel> levels)
    {
        string pack = Json.Write(new LevelsModel { Levels = [.. levels] });
        return PackPaths.Aggregate(this, (save, path) => save.WithResource(path, pack));
    }

    /// <summary>Makes every level but the tutorial this one.</summary>
    public Save WithLevel(LevelModel level, int levelCount = 120) =>
        WithPack([Sketch.Level("? ? ? / ? ? ? / ? ? ?").WithPatterns(3), .. Enumerable.Repeat(level, levelCount - 1)]);

    /// <summary>
    /// Makes every level but the tutorial one open layer of five triples, A to E: quick to win, and to lose again and again.
    /// </summary>
    public Save WithLosableLevel() => WithLevel(Sketch.Level("A B C D E / A B C D E / A B C D E"));
}
