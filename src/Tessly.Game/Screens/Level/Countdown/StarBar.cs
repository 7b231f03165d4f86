/*
 * Draws the countdown that it is handed and keeps only what it needs to avoid needless redrawing.
 * Reset places the stars, clears ice and red and draws once; Draw then follows each counted step.
 * Freeze, WarnOfThaw and Thaw take the ice overlay through its stages in that order. The gold and
 * red fills are given the same share, so the red covers the same stretch of the bar.
 */
namespace Tessly.Game;

/// <summary>The look of the countdown: a draining bar with three stars on it, the time below, and the ice of a freeze.</summary>
public sealed class StarBar : IHasNode
{
    private const string FreezeClip = "show", WarningClip = "play";
    private const float TrackWidth = 440, Rim = 8, Height = 56;
    private const float RedAlpha = 0.73f, RedBlinkSeconds = 0.5f;
    private const float ThawSeconds = 1;
    private const int StarCount = 3;

    private static readonly Color Frost = Color.Rgb(0xC4F0FF);

    private readonly ProgressBar _bar = Kit.Bar(TrackWidth + (2 * Rim), Height, Tone.Gold);
    private readonly BarFilling m_StarProgressRedImg = new Node("RedBar").Add(new BarFilling(Tone.Stop)).Stretched(Rim).Hidden();
    private readonly GameUIStarAnimation[] _stars = [.. Enumerable.Range(0, StarCount).Select(_ => GameUIStarAnimation.Create())];
    private readonly Label _time = Kit.Label("", 50).Named("Time").At(24, -82);
    private readonly Animator m_StarProgressFrozenTrans = IceOverlay();
    private readonly Particles _thaw =
        Sparkles.Of(Sparkles.Shards with { Burst = 22, Area = new(TrackWidth, 20), Colors = [Frost] });

    /// <summary>
    /// The red state that Draw or Reset last applied. Comparing against it starts the blink once
    /// instead of on each step.
    /// </summary>
    private bool m_bShowStarProgressRed;
    /// <summary>
    /// No real time is -1, so the first draw writes its text even at 0 seconds.
    /// </summary>
    private int _shownSeconds = -1;

    public StarBar() => Node = Ui.Group("StarBar",
        Ui.Shape(Color.White.WithAlpha(0.55f), Shape.Round).Sized(TrackWidth + (2 * Rim) + 12, Height + 12),
        _bar.With(m_StarProgressRedImg),
        m_StarProgressFrozenTrans.Hidden(),
        Ui.Group("Stars", _stars),
        Kit.Icon(Icons.Clock, 54).At(-78, -80),
        _time,
        _thaw.Hidden());

    public Node Node { get; }

    public void Reset(StarCountdown countdown)
    {
        m_StarProgressFrozenTrans.Hide();
        _thaw.Hide();
        // Cleared before the Draw below, so a countdown that is already in the red starts its
        // blink there.
        ShowStarRedProgress(m_bShowStarProgressRed = false);
        // Marks are shares of the track, measured from its middle: 0.5 lands at 0 and 1 at 440 *
        // 0.5 = 220.
        foreach (var (star, mark) in _stars.Zip(countdown.starPosData))
            star.At(TrackWidth * (Math.Clamp(mark, 0, 1) - 0.5f), 2.6f).Reset();
        Draw(countdown);
    }

    public void Draw(StarCountdown countdown)
    {
        // Rounded up, so 0.2 seconds left still reads as 1 and the text reaches 0 only with the
        // timer.
        DrawTime(countdown.Share, (int)MathF.Ceiling(countdown.m_ThreeStarTimer));
        if (countdown.IsInTheRed != m_bShowStarProgressRed)
            ShowStarRedProgress(m_bShowStarProgressRed = countdown.IsInTheRed);
        // Earns indexes the marks directly, so the countdown must have a mark for each of the
        // three stars.
        for (int i = 0; i < _stars.Length; i++)
            _stars[i].Follow(countdown.Earns(i));
    }

    /// <summary>
    /// The step that runs out reports TimedOut instead of Counted, so Draw is not called for it.
    /// This empties the bar even if a fraction under 0.1 seconds is left.
    /// </summary>
    public void DrawEmpty() => DrawTime(0, 0);

    public void ShowStarRedProgress(bool shown)
    {
        // Ends an earlier blink first, so that two never drive the alpha together.
        m_StarProgressRedImg.KillTweens();
        m_StarProgressRedImg.Show(shown);
        _time.OutlineColor = shown ? Tone.Stop.Lip : Palette.Navy;
        if (shown)
            m_StarProgressRedImg.TweenAlpha(RedAlpha, RedBlinkSeconds).From(0).Eased(Ease.Linear).Yoyo();
    }

    public void Freeze()
    {
        m_StarProgressFrozenTrans.Show();
        m_StarProgressFrozenTrans.Trigger(FreezeClip);
    }

    /// <summary>
    /// The warning clip loops, so the ice goes on fading in and out until Thaw or Reset hides it.
    /// </summary>
    public void WarnOfThaw() => m_StarProgressFrozenTrans.Trigger(WarningClip);

    public void Thaw()
    {
        m_StarProgressFrozenTrans.Hide();
        _thaw.Show();
        TweenHelper.Delay(ThawSeconds, () => _thaw.Hide());
    }

    private static Animator IceOverlay()
    {
        var ice = Ui.Image("Level/Frost").At(0, -12);
        var flake = Kit.Icon(Icons.Snowflake, 84).At(TrackWidth / 2, 4).Spinning(9);
        var overlay = Ui.Group("Frozen", ice, flake, Sparkles.Twinkle(TrackWidth, Height, 4));
        return overlay.Add(new Animator(
            new Clip(FreezeClip).Drive(share => ice.Fill = share, 1, (0, 0), (0.5f, 1))
                .Scale(flake, (0.35f, 0), (0.7f, 1, Ease.OutBack)),
            new Clip(WarningClip).Looping().Opacity(overlay, (0, 1), (0.3f, 0.25f), (0.6f, 1))));
    }

    private void DrawTime(float share, int seconds)
    {
        _bar.Value = m_StarProgressRedImg.Fill = share;
        // The fill moves on each call, but the text is rebuilt only when the whole second changes.
        if (seconds != _shownSeconds)
            _time.Text = G.DurationStrNew(_shownSeconds = seconds);
    }
}
