namespace Tessly.Game;

/// <summary>
/// Plays a skeleton's animation once and reports its start, a moment in it and its end. A skeleton is a template whose top
/// node has an animator with the clip <see cref="ClipName"/>. Each callback stays until it is replaced.
/// </summary>
public sealed class SpineEffect : Component
{
    public const string ClipName = "Animation";

    private Animator? m_SkeletonGraphic;
    private Action? m_OnComplete;
    private Action? m_OnStart;
    private Action? m_OnEventDelay;

    public static string TemplatePath(string name) => StringHelper.Concat("Skeletons/", name, "_SkeletonData");

    /// <summary>The effect is painted one order above its parent, and so over the bursts of the tiles.</summary>
    public static SpineEffect Create() =>
        new Node(nameof(SpineEffect)).Hidden().Having(new Canvas(1) { IsRelative = true }).Add(new SpineEffect());

    /// <summary>Replaces the skeleton; a name without one leaves the effect empty.</summary>
    public void InitData(string name)
    {
        Node.DestroyChildren();
        m_SkeletonGraphic = Templates.Find(TemplatePath(name)) is { } template ? Node.AddChild(template()).Get<Animator>() : null;
    }

    public void SetActive(bool active) => Node.Active = active;

    public SpineEffect Play(string name, float eventDelay)
    {
        InitData(name);
        SetActive(true);
        StopRoutines();
        m_SkeletonGraphic?.Play(ClipName);

        // The start is reported at the frame's end, when the caller has set its callbacks.
        After(Wait.EndOfFrame, () => m_OnStart?.Invoke());
        After(eventDelay, () => m_OnEventDelay?.Invoke());
        After(m_SkeletonGraphic?.LengthOf(ClipName) ?? eventDelay, () =>
        {
            SetActive(false);
            m_OnComplete?.Invoke();
        });
        return this;
    }

    public SpineEffect OnComplete(Action action) => this.Set(_ => m_OnComplete = action);

    public SpineEffect OnStart(Action action) => this.Set(_ => m_OnStart = action);

    public SpineEffect OnEventDelay(Action action) => this.Set(_ => m_OnEventDelay = action);
}
