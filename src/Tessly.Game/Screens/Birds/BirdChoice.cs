/*
 * Shows one choice of the quiz as a button. A tap only reports the index through the callback; the
 * look changes when Draw reads the quiz again, so the owner must redraw after each change of its
 * state.
 */
namespace Tessly.Game;

/// <summary>One of the quiz's six buttons: a bird on a card, framed once it has been picked.</summary>
public sealed class BirdChoice : IHasNode
{
    private const float RuledOutOpacity = 0.3f;

    private readonly int _index;
    private readonly Image _bird = Kit.Icon(null, 190).At(0, 8);
    private readonly Image _frame = Ui.Image(null).Stretched(-8);
    private readonly Zu_Button _button;

    public BirdChoice(int index, Action<int> onPick)
    {
        _index = index;
        _button = Kit.Pressable($"Bird{index}", Kit.Card(240, 240), () => onPick(index)).With(_bird, _frame);
    }

    public Node Node => _button.Node;

    public void Draw(BirdQuiz quiz)
    {
        _button.Interactable = quiz.CanPick(_index);
        _bird.Faded(quiz.IsRuledOut(_index) ? RuledOutOpacity : 1).Picture = BirdView.Picture(quiz.Choices[_index]);
        _frame.Picture = quiz.IsFound(_index) ? Icons.RightFrame : Icons.WrongFrame;
        // A ruled-out choice is no longer the mistake, so it fades without a frame.
        _frame.Show(quiz.IsFound(_index) || quiz.Mistake == _index);
    }
}
