namespace Tessly.Dev;

// The bird quiz, answered by the pictures on its buttons.
public sealed partial class Driver
{
    /// <summary>The quiz's choices that can be clicked now, and the type of the bird on each.</summary>
    public IReadOnlyList<(Node Button, int Type)> BirdChoices =>
    [
        .. from button in Buttons
           from type in Enumerable.Range(0, BirdView.TypeCount)
           where button.Get<Zu_Button>() is { Interactable: true }
           where button.GetAll<Image>().Any(image => image.Picture == BirdView.Picture(type))
           select (button, type),
    ];

    public Driver PickBird(int type) => Click(BirdChoices.First(choice => choice.Type == type).Button);

    /// <summary>Picks the last bird that is not one of the collected ones.</summary>
    public Driver PickWrongBird()
    {
        var collected = Enumerable.Range(1, BirdQuiz.Answers).Select(DataMgr.Instance.GetBirdTypes);
        return PickBird(BirdChoices.Select(choice => choice.Type).Except(collected).Last());
    }
}
