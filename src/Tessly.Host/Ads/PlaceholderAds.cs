namespace Tessly.Host;

/// <summary>Stands in for an ad network, with cards that say what they are.</summary>
internal sealed class PlaceholderAds(DesktopHost host, KeyStore cloud)
{
    // In game time, so that only play brings the next interstitial nearer.
    private double _lastInterstitial;

    public bool HasInterstitial =>
        host.Settings.Interstitials
        && Level >= host.Settings.InterstitialFromLevel
        && Time.Now - _lastInterstitial >= host.Settings.InterstitialGapSeconds;

    private long Level => ZuUtil.TryParse(cloud[AppConst.PassedLevelCount], out int passed) ? passed + 1L : 1;

    public void ShowBanner(string request) => host.Overlay.ShowBanner(
        host.Settings.Banner && Json.Read<Dictionary<string, string>>(request)?.GetValueOrDefault("isShow") == VoGameSDK.Yes);

    public void ShowVideo()
    {
        if (!host.Settings.RewardedVideos)
        {
            host.Send(VoInternalCode.AD_V_SHOW, AdMessage.Cancel);
            return;
        }

        host.Send(VoCode.EV_VIDEO_START);
        host.Send(VoInternalCode.AD_V_SHOW, AdMessage.Show);
        host.Overlay.Open(new VideoCard(), wasWatched =>
        {
            host.Send(VoInternalCode.AD_V_SHOW, wasWatched ? AdMessage.Success : AdMessage.Cancel);
            host.Send(VoCode.EV_VIDEO_COMPLTE);
        });
    }

    /// <param name="code">The request's code, under which the messages go back.</param>
    public void ShowInterstitial(int code)
    {
        if (!HasInterstitial)
        {
            host.Send(code, AdMessage.Cancel);
            return;
        }

        _lastInterstitial = Time.Now;
        host.Send(code, AdMessage.Show);
        host.Overlay.Open(new InterstitialCard(), _ => host.Send(code, AdMessage.Success));
    }
}
