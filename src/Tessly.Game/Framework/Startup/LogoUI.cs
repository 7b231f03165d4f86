/*
 * Both paths from the start end in Finish, which sets the deep link flag before it opens the
 * privacy prompt. Outside China the title fades in and out for a second each, together the two
 * seconds that Logo waits before it loads.
 */
namespace Tessly.Game;

/// <summary>The title's fade in the first scene, and the Chinese editions' privacy prompt after it.</summary>
public sealed class LogoUI : Component
{
    private const float FadeSeconds = 1, GrowSeconds = 2;

    public void DomesticLogoShowFinish()
    {
        if (Edition.Current.IsChina)
            Finish();
        else
            this.TweenOpacity(0, FadeSeconds).Eased(Ease.Linear).OnComplete(Finish);
    }

    protected override void OnStart()
    {
        // The title is built with opacity 0, so on this path it stays unseen.
        if (Edition.Current is { IsChina: true, IsAndroid: true })
        {
            DomesticLogoShowFinish();
            return;
        }

        this.TweenScale(1, GrowSeconds).From(0.9f);
        this.TweenOpacity(1, FadeSeconds).From(0).Eased(Ease.Linear).OnComplete(DomesticLogoShowFinish);
    }

    private static void Finish()
    {
        DeepLinkMgr.Instance.isCheckTask = true;
        if (Edition.Current.IsChina)
            VoGameSDK.OPOpenPrivacy();
    }
}
