namespace Tessly.Dev;

// From the end of a level to the home screen.
public sealed partial class Driver
{
    /// <summary>How long the home screen must stay undisturbed before it counts as settled.</summary>
    private const float QuietSeconds = 1.5f;
    private const float WayHomeSeconds = 90;

    /// <summary>The buttons that lead on without a video or a purchase, in the order in which they are tried.</summary>
    private static readonly string[] WaysOn =
    [
        "Claim", "Decline", "Cancel", "Close", "OK", "Ok", "Continue", "Next", "Spotlight",
        // The lottery cannot be left until its keys are spent.
        .. Enumerable.Range(0, 9).Select(card => $"Card{card}"),
    ];

    /// <summary>Loses the level to a full row, and runs until the level-lost window takes input.</summary>
    public Driver LoseLevel() => FillRowWithoutMatching().Until(E_UIType.FailedUI);

    /// <summary>
    /// Goes from a won level to a home screen at rest. On the way it claims what is free, and turns down every offer,
    /// unlocks and quizzes included.
    /// </summary>
    public Driver GoHome()
    {
        float quiet = 0;
        return Until(IsSettled, WayHomeSeconds, "the home screen to settle");

        bool IsSettled()
        {
            bool isAtRest = Top == E_UIType.NewMainUI && HostCard is null && Tool.IsCanClick();
            quiet = isAtRest ? quiet + FrameSeconds : 0;
            if (!isAtRest && Time.FrameCount % 10 == 0)
                TakeWayOn();
            return quiet >= QuietSeconds;
        }
    }

    private void TakeWayOn()
    {
        if (HostCard is null && !Tool.IsCanClick())
            return;

        if (HostCard is null && WaysOn.Select(name => $"{Top}/{name}").FirstOrDefault(CanClick) is { } button)
            Click(button);
        else
            Back();
    }
}
