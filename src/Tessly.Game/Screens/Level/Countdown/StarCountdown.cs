using System.Globalization;

namespace Tessly.Game;

/// <summary>
/// The rules of a level's time: when it runs, what stops, freezes and extends it, and how many stars it is worth.
/// </summary>
/// <param name="budget">The level's seconds.</param>
/// <param name="marks">The share of the budget that each star needs, lowest first.</param>
public sealed class StarCountdown(float budget, IReadOnlyList<float> marks)
{
    public const float FreezeSeconds = 60, BonusSeconds = 60;

    /// <summary>A timer below this has run out.</summary>
    private const float LastMoment = 0.1f;
    private const float ThawWarningSeconds = 5;

    private bool m_bThreeStarTimeOuting;
    private bool m_bFrozenProgressing;

    /// <summary>What a step brought about.</summary>
    public enum Change
    {
        None,
        Counted,
        TimedOut,
        AboutToThaw,
        Thawed,
    }

    public float m_ThreeStarCycle { get; } = budget;

    public IReadOnlyList<float> starPosData { get; } = marks;

    /// <summary>The seconds left.</summary>
    public float m_ThreeStarTimer { get; private set; } = budget;

    /// <summary>The seconds of freeze left.</summary>
    public float m_FrozenTimer { get; private set; }

    /// <summary>True from the first clear, bonus or thaw until the level is won.</summary>
    public bool m_bThreeStarStart { get; private set; }

    /// <summary>
    /// Holds the countdown and the freeze where they are, however often it is set and whatever starts meanwhile.
    /// </summary>
    public bool IsStopped { get; set; }

    public int ShowRedTime => (int)(starPosData[0] * m_ThreeStarCycle);

    public bool IsInTheRed => m_ThreeStarTimer <= ShowRedTime;

    /// <summary>The share of the budget that is left.</summary>
    public float Share => MathF.Max(m_ThreeStarTimer / m_ThreeStarCycle, 0);

    public static StarCountdown For(ThreeStarDataConfigData row) =>
        new(row.duration, [.. row.starsPos.Split(',').Select(mark => float.Parse(mark, CultureInfo.InvariantCulture))]);

    public bool Earns(int star) => Share >= starPosData[star];

    public void Start() => m_bThreeStarStart = true;

    public void Freeze() => m_FrozenTimer = FreezeSeconds;

    public void AddBonus()
    {
        m_bThreeStarTimeOuting = false;
        m_ThreeStarTimer = MathF.Min(m_ThreeStarCycle, m_ThreeStarTimer + BonusSeconds);
        Start();
    }

    /// <summary>Ends the countdown of a won level, and gives its stars.</summary>
    public int Finish()
    {
        m_bThreeStarStart = false;
        return Enumerable.Range(0, starPosData.Count).LastOrDefault(Earns, -1) + 1;
    }

    public Change Step(float seconds)
    {
        if (IsStopped)
            return Change.None;
        if (m_FrozenTimer > 0)
            return StepFreeze(seconds);
        if (!m_bThreeStarStart)
            return Change.None;

        m_ThreeStarTimer = MathF.Max(m_ThreeStarTimer - seconds, 0);
        if (m_ThreeStarTimer >= LastMoment || m_bThreeStarTimeOuting)
            return Change.Counted;
        m_bThreeStarTimeOuting = true;
        return Change.TimedOut;
    }

    private Change StepFreeze(float seconds)
    {
        m_FrozenTimer -= seconds;
        if (m_FrozenTimer < LastMoment)
        {
            m_FrozenTimer = 0;
            Start();
            return Change.Thawed;
        }

        if (m_FrozenTimer >= ThawWarningSeconds || m_bFrozenProgressing)
            return Change.None;
        m_bFrozenProgressing = true;
        return Change.AboutToThaw;
    }
}
