/*
 * Checks the two verdicts LevelRules can pass on a level. Refusal returns a reason why the level
 * cannot be dealt, or null, while Flaws returns a list of complaints about a level that can still
 * be played. Levels are sketched as text, one string per layer with rows parted by a slash, and
 * the expected wording is matched as a substring, so a change to a message's key words breaks
 * these tests.
 */
namespace Tessly.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// Worked bounds: A A A A A A ? ? ? is three triples, of which two are fixed on A and one is
    /// free. At least 1 pattern is needed and at most 2 fit (A and one more), so asking for 3 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("@", 1, 2, "0 tiles")]
    [InlineData("? ? ? ?", 1, 2, "4 tiles")]
    [InlineData("? ? ?", 0, 2, "1 to 1 patterns")]
    [InlineData("A A A B B B", 1, 2, "2 to 2 patterns")]
    [InlineData("A A A A A A ? ? ?", 3, 2, "1 to 2 patterns")]
    [InlineData("? ? ? ? ? ? / ? ? ? ? ? ?", 3, 1, "tutorial")]
    [InlineData("A A A ? ? ?", 2, 1, "tutorial")]
    public void ALevelThatCannotBeDealtIsRefused(string board, int patterns, int number, string reason) =>
        Assert.Contains(reason, LevelRules.Refusal(Sketch.Level(board).WithPatterns(patterns), number));

    [Theory]
    [InlineData("rests on nothing", "", "? ? . . .", ". . . . ?")]
    [InlineData("rests on the bird alone", "", "? ? ? / ? @ ? / ? ? ?", "?")]
    [InlineData("hidden by a tile two layers up", "", "? ? ? ? ?", "? ? . ? .", ". . ? .")]
    [InlineData("no tile can be tapped", "", "?d ?d ?d")]
    [InlineData("nothing holds", "", "? ? ? . @")]
    [InlineData("more than one bird", "", "@ ? ? ? @")]
    [InlineData("bird with", "", "? ? ? @g")]
    [InlineData("without a partner", "", "? ? ?-")]
    [InlineData("more than one obstacle", "", "?t1c1 ? ? / ? ? ?")]
    [InlineData("out of range", "", "?c3 ? ? / ? ? ?")]
    [InlineData("another glue tile", "", "?g ?g ?")]
    [InlineData("break the chains", "", "?c1 ? ?")]
    [InlineData("break the chains", "", "?c2 ? ? / ? ? ?")]
    [InlineData("layer is empty", "", "? ? ?", ".")]
    [InlineData("fixed on 4", "", "A A A A ? ? ? ? ?")]
    [InlineData("slots are blocked", "0011111", "? ? ?")]
    [InlineData("do not fit the row", "0000004", "? ? ?")]
    [InlineData("than a triple can open", "0003333", "? ? ?")]
    [InlineData("leave none", "0000003", "B B B")]
    public void ABadlyMadeLevelIsPlayableButFlawed(string flaw, string slots, params string[] layers)
    {
        var level = Sketch.Level(layers).WithSlots(slots);

        // Every flawed level must pass Refusal first, which keeps the two verdicts apart: a flaw
        // must not stop the deal.
        Assert.Null(LevelRules.Refusal(level, 2));
        Assert.Contains(LevelRules.Flaws(level, 2), found => found.Contains(flaw));
    }

    [Fact]
    public void AWellMadeLevelHasNoFlawsUntilItsRecordsAreDamaged()
    {
        var level = Sketch.Level("?- ? ?| / ?g ?f ? / A A A", "?c2 ?t4 / ?d @").WithSlots("0000213");
        Assert.Empty(LevelRules.Flaws(level, 2));

        level.blocks[7].x = level.blocks[6].x;
        level.blocks[8].x = 3;
        // Reversing in place puts the former last block at index 0, so the layer change further
        // down hits that one.
        level.blocks.Reverse();
        Assert.Equal(4, LevelRules.Flaws(level, 2).Count);

        // Layers count from 0 and the sketch has two, so 2 is the first number without a layer.
        level.blocks[0].layer = 2;
        Assert.Contains("does not exist", LevelRules.Refusal(level, 2));
    }

    /// <summary>
    /// Both sketches hold nine tiles in three patterns under level number 1, so only their spread
    /// over the layers differs: three tiles on the upper layer pass, a single one does not.
    /// </summary>
    [Fact]
    public void TheTutorialNeedsItsLastThreeTilesFree()
    {
        Assert.Empty(LevelRules.Flaws(Sketch.Level("? ? ? / ? ? ?", "? ? ?").WithPatterns(3), 1));
        Assert.NotEmpty(LevelRules.Flaws(Sketch.Level("? ? ? ? / ? ? ? ?", "?").WithPatterns(3), 1));
    }
}
