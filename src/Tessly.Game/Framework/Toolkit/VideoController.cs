namespace Tessly.Game;

/// <summary>
/// Shows a video in its node. A video is a template whose top node has an animator, and its first clip is the film.
/// </summary>
public sealed class VideoController : Component
{
    private Animator? videoPlayer;

    public void SetTargetClip(string path)
    {
        Reset();
        if (Templates.Find(path) is { } template)
            videoPlayer = Node.AddChild(template()).Get<Animator>();
    }

    public void Reset()
    {
        videoPlayer?.Node.Destroy();
        videoPlayer = null;
    }

    public void Play() => videoPlayer?.Trigger(videoPlayer.Clips[0].Name);
}
