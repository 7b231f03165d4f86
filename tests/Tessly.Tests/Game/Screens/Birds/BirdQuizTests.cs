/*
 * Tests the bird quiz first as a bare object and then through the window that follows a won level.
 * The bare test runs many seeds to check what the choices are made of and where they land. The
 * window tests drive a whole game, pick birds and then compare the stocks held by DataMgr, which
 * show whether a prize was paid.
 */
namespace Tessly.Tests;

public sealed class BirdQuizTests
{
    private static DataMgr Data => DataMgr.Instance;

    private static (int, int, int, int) PropsAndBirds =>
        (Data.GetUndoPropCount(), Data.GetHintPropCount(), Data.GetShufflePropCount(), Data.GetBirdCount());

    [Theory]
    [InlineData(0, 4, 8)]
    [InlineData(2, 2, 5)]
    [InlineData(7, 7, 7)]
    public void TheChoicesHoldTheCollectedBirdsAndThreeStrangersInAnyPlace(params int[] collected)
    {
        // Fixed seeds keep the run repeatable, and fifty of them are enough for a collected bird
        // to turn up in each of the six places.
        var quizzes = Enumerable.Range(0, 50).Select(seed => new BirdQuiz(collected, new Random(seed))).ToList();
        Assert.All(quizzes, quiz =>
        {
            // Duplicates count: for 7, 7, 7 the choices must hold three sevens. Order sorts the
            // found birds, so the inline data has to be ascending.
            Assert.Equal(collected, quiz.Choices.Where(collected.Contains).Order());
            Assert.Equal(3, quiz.Choices.Except(collected).Count());
        });
        Assert.All(Enumerable.Range(0, 6), place => Assert.Contains(quizzes, quiz => collected.Contains(quiz.Choices[place])));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void TheBirdsFreedFromTheBoardAreTheAnswersAndEscapeCannotLoseThePrize(E_GamePlatform platform)
    {
        var save = Save.AtLevel(8).On(platform).WithLevel(Sketch.Level("@ @ @ / A A A", ". . . / A A A"))
            .With("GuideItemBirdPosBtn", 1);
        using var game = Driver.Start(save).PlayLevel().Settle();
        game.Click("Birds").Until(E_UIType.BirdInfoPanel).Click("OK").Settle();
        // The types are read off the board before the win and serve as the picks below.
        int[] seen = [.. game.Puzzle.CurLevelAllBirds.Select(bird => bird.BirdType)];
        game.WinLevel().Until(E_UIType.GetPropByBirdUI);
        Array.ForEach(seen, type => game.PickBird(type));

        // Back must lead on to the box with the prize kept, and the restart shows that it was
        // saved: one more of each prop than the 3, 3, 3 of an unpaid quiz.
        game.Back().Until(E_UIType.OpenBoxComUI).GoHome().Restart();
        Assert.Equal((4, 4, 4, 0), PropsAndBirds);
    }

    [Fact]
    public void AWrongPickLocksTheQuizUntilAVideoAndSkippingPaysNothing()
    {
        var save = Save.AtLevel(8).WithLosableLevel().With(AppConst.CloudBirdCount, 3).With(AppConst.AllBirdColor, "1,4,8");
        using var game = Driver.Start(save).PlayLevel().WinLevel().Until(E_UIType.GetPropByBirdUI);
        // After one right and one wrong pick, a cancelled video must leave the quiz locked.
        game.PickBird(4).PickWrongBird().Wait(0.5).Click("Video").CancelVideo();
        Assert.Empty(game.BirdChoices);

        game.Click("Video").WatchVideo();
        Assert.Equal((3, false), (game.BirdChoices.Count, game.CanClick("Skip")));

        game.PickWrongBird().ClickWhenReady("Skip").Until(E_UIType.SuccessUI).Wait(1);
        Assert.Equal(((3, 3, 3, 0), E_UIType.SuccessUI), (PropsAndBirds, game.Top));

        // A second opening must show six choices at full opacity, with nothing left faded from the
        // round before.
        game.Open(E_UIType.GetPropByBirdUI);
        Assert.Equal(6, game.BirdChoices.Count);
        Assert.All(game.BirdChoices, choice => Assert.All(choice.Button.Tree(), node => Assert.Equal(1, node.Opacity)));
    }
}
