/*
 * Animates one star of the bar between lit and lost. Follow receives whether the star is earned
 * and starts a clip only when that disagrees with IsLost. The flag m_bIn spans the time from the
 * loss to the end of the relight clip, whose last event clears it. Reset clears both flags and
 * plays the entry.
 */
namespace Tessly.Game;

/// <summary>A star of the countdown. It drops off when it is lost, and cannot be lost again before it is wholly back.</summary>
public sealed class GameUIStarAnimation : Component
{
    private const string AppearClip = "Star_yellow_In", LoseClip = "out", RelightClip = "in";
    private const float Side = 80, Rim = 20;

    private readonly Image _lit = Kit.Icon(Icons.Star, Side);
    private readonly Animator _animator;

    private GameUIStarAnimation() => _animator = new Animator(
        new Clip(AppearClip).Scale(_lit, (0.25f, 0), (0.6f, 1, Ease.OutBack)),
        new Clip(LoseClip).At(0, SetStateIn)
            .Move(_lit, (0, Vector2.Zero), (0.18f, new(-8, 34), Ease.OutQuad), (0.75f, new(-40, -220), Ease.InQuad))
            .Turn(_lit, (0, 0), (0.75f, 150, Ease.InQuad))
            .Opacity(_lit, (0.4f, 1), (0.75f, 0)),
        new Clip(RelightClip).Scale(_lit, (0, 2.2f), (0.4f, 1, Ease.OutBack)).Opacity(_lit, (0, 0), (0.15f, 1))
            .At(0.4f, SetStateOut));

    /// <summary>True from the loss of the star until it is lit again.</summary>
    public bool m_bIn { get; private set; }

    /// <summary>
    /// Flips as soon as a clip is started, whereas m_bIn stays true until the relight clip has
    /// ended.
    /// </summary>
    public bool IsLost { get; private set; }

    public static GameUIStarAnimation Create()
    {
        var star = new GameUIStarAnimation();
        return Ui.Group("Star", Kit.Icon(Icons.StarEmpty, Side + Rim), star._lit).Having(star._animator).Add(star);
    }

    public void SetStateIn() => m_bIn = true;

    public void SetStateOut() => m_bIn = false;

    public void Reset()
    {
        IsLost = m_bIn = false;
        _animator.Play(AppearClip);
    }

    public void Follow(bool isEarned)
    {
        // If a star is won back and lost again within the 0.4 seconds of the relight clip, m_bIn
        // holds the loss off. A later call, after SetStateOut, then drops it.
        if (!isEarned && !IsLost && !m_bIn)
        {
            IsLost = m_bIn = true;
            _animator.Play(LoseClip);
            Sound.Play("loseStar");
        }
        else if (isEarned && IsLost)
        {
            IsLost = false;
            _animator.Play(RelightClip);
        }
    }
}
