namespace Tessly.Game;

/// <summary>The rules of one quiz: six birds to choose from, of which the three collected ones must be picked.</summary>
public sealed class BirdQuiz
{
    public const int Answers = 3, ChoiceCount = 6;

    private readonly int[] _savedBirdTypes;
    private readonly HashSet<int> rightBirdIndex = [], errorBirdIndex = [];

    public BirdQuiz(IEnumerable<int> collected, Random random)
    {
        _savedBirdTypes = [.. collected];
        int[] others = [.. Enumerable.Range(0, BirdView.TypeCount).Except(_savedBirdTypes)];
        random.Shuffle(others);
        int[] choices = [.. _savedBirdTypes, .. others.Take(ChoiceCount - Answers)];
        random.Shuffle(choices);
        Choices = choices;
    }

    /// <summary>The bird type of each choice.</summary>
    public IReadOnlyList<int> Choices { get; }

    public int Found => rightBirdIndex.Count;

    public bool IsSolved => Found == Answers;

    /// <summary>The wrong choice that holds the quiz up until a second chance is taken.</summary>
    public int? Mistake { get; private set; }

    public bool CanPick(int choice) => !IsSolved && Mistake is null && !IsFound(choice) && !IsRuledOut(choice);

    public bool IsFound(int choice) => rightBirdIndex.Contains(choice);

    public bool IsRuledOut(int choice) => errorBirdIndex.Contains(choice);

    /// <returns>Whether the pick was right.</returns>
    public bool Pick(int choice)
    {
        if (IsRight(choice))
            return rightBirdIndex.Add(choice);
        Mistake = choice;
        return false;
    }

    /// <summary>Rules out the mistake and the first other wrong choice, and lets the quiz go on.</summary>
    public void TakeSecondChance()
    {
        if (Mistake is not { } mistake)
            return;
        errorBirdIndex.Add(mistake);
        errorBirdIndex.Add(Enumerable.Range(0, ChoiceCount).First(choice => choice != mistake && !IsRight(choice)));
        Mistake = null;
    }

    private bool IsRight(int choice) => _savedBirdTypes.Contains(Choices[choice]);
}
