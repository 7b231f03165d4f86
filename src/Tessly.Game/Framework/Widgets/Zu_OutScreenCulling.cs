namespace Tessly.Game;

/// <summary>
/// Makes a page-sized element unseen and untouchable while it covers none of four points near the screen's corners.
/// </summary>
public sealed class Zu_OutScreenCulling(Node m_CanvasGroup) : Component
{
    private const float ProbeInset = 100;

    public void OutScreenCulling()
    {
        var (width, top) = (Stage.Size.X, Stage.Size.Y - ProbeInset);
        Vector2[] probes = [new(0, ProbeInset), new(width, top), new(0, top), new(width, ProbeInset)];
        bool seen = probes.Any(probe => Camera.Main.Covers(Node, probe));
        if (seen ? m_CanvasGroup.Opacity < 0.9f : m_CanvasGroup.Opacity > 0.1f)
            (m_CanvasGroup.Opacity, m_CanvasGroup.IgnoresPointer) = (seen ? 1 : 0, !seen);
    }
}
