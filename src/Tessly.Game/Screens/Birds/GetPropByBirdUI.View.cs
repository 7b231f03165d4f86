/*
 * Lays out the quiz window and redraws it from the state in _quiz. Build creates the choices,
 * whose taps go to UpdateSelectedUI, and InitData then needs them in place to draw a new quiz. A
 * right pick leads to ShowProgress, a wrong one to OfferChance, and a second chance or a new quiz
 * to WithdrawChance.
 */
namespace Tessly.Game;

public sealed partial class GetPropByBirdUI
{
    private const float GrowSeconds = 0.2f, SkipDelay = 2.5f;

    private readonly BirdNest[] _nests = [.. Enumerable.Range(0, BirdQuiz.Answers).Select(_ => new BirdNest())];
    private readonly ProgressBar BirdProImg = Kit.Bar(620, 48, Tone.Go);
    private readonly Label _question = Kit.Text("").Sized(Kit.ContentWidth, 64);
    private BirdChoice[] _choices = null!;
    private Node _chance = null!;
    private Zu_Button SkipBtn = null!;

    protected override Node Build()
    {
        _choices = [.. Enumerable.Range(0, BirdQuiz.ChoiceCount).Select(index => new BirdChoice(index, UpdateSelectedUI))];
        return Kit.PrizeStage(
            Kit.Panel(Kit.Title(Texts.BirdQuiz), OnClickSkipChance,
                Kit.Well(Kit.ContentWidth, 400).With(
                    Kit.Row(_nests).At(0, 56),
                    BirdProImg.At(-40, -136),
                    Kit.Icon("Chests/Gift", 150).At(296, -122).Swaying()),
                _question,
                Ui.Grid(BirdQuiz.Answers, 30, _choices)).At(0, 130),
            _chance = Ui.Group("Chance",
                Kit.Inviting(Kit.VideoButton("Video", Texts.SecondChance, OnClickGetOneChanceByAd))).At(0, -640),
            SkipBtn = Kit.Link("Skip", Kit.Label(Texts.NoThanks), OnClickSkipChance).At(0, -800));
    }

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnClosed() => PlayOutAnimFinish();

    /// <summary>
    /// Back counts as skipping, so it does nothing once the quiz is solved.
    /// </summary>
    protected override void OnBack() => OnClickSkipChance();

    private void DrawChoices() => Array.ForEach(_choices, choice => choice.Draw(_quiz));

    private void ShowProgress()
    {
        // Stops a tween still running from an earlier pick, so that two don't drive the same fill.
        BirdProImg.Filling.KillTweens();
        // The cast keeps the fraction: two birds of three give 0.67, where whole numbers would
        // give 0.
        BirdProImg.Filling.TweenFill((float)_quiz.Found / BirdQuiz.Answers, GrowSeconds).Eased(Ease.Linear);
    }

    private void OfferChance()
    {
        _question.Text = $"{Texts.WrongBird}";
        _chance.Show();
        _chance.TweenScale(1, GrowSeconds).From(0);
        // The delay is 0.2 + 2.5 = 2.7 seconds, so the offer has grown before the skip link
        // appears.
        SkipBtn.Reveal(GrowSeconds + SkipDelay, GrowSeconds);
    }

    private void WithdrawChance()
    {
        _question.Text = $"{Texts.WhichBirds}";
        _chance.Hide();
        SkipBtn.Conceal();
    }
}
