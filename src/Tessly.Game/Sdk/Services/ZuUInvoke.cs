/*
 * Passes requests to the host by message code and reads values from its online configuration.
 * Reports go one way, while the answers to ads and purchases come back as messages through
 * VoGameSDK.CallBack. In the editor, Report only logs and Request raises the answers itself, so
 * the listeners run through the same path as with a host.
 */
namespace Tessly.Game;

/// <summary>The analytics, ad and purchase requests. Where there is no host, it answers in the host's place.</summary>
public static class ZuUInvoke
{
    public static string GetOnlineConfig(string key) => VoGameSDK.UTGetOnlineConfig(key);

    /// <summary>One value of an online text that holds key-value groups.</summary>
    public static string GetOnLineString(string? config, string? key, string defaultV) => OnlineValue(config, key) ?? defaultV;

    /// <inheritdoc cref="GetOnLineString"/>
    public static float GetOnLineFloat(string? config, string? key, float defaultV)
    {
        if (OnlineValue(config, key) is not { } text)
            return defaultV;
        // Text that is no finite number gives the default with a warning; a missing key gives it
        // silently.
        if (ZuUtil.TryParse(text, out float value))
            return value;
        ZuLog.Log_Warning(" 无法转换！ ");
        return defaultV;
    }

    public static void _GaEvent(string msg) => Report(VoInternalCode.GA_EVENT, " event事件 = ", msg);

    public static void _GaUserEvent(string msg) => Report(VoInternalCode.GA_USER, " user事件 = ", msg);

    public static void _GaAdjustEvent(string msg) => Report(VoInternalCode.GA_ADJUST_EVENT, " Adjust Token = ", msg);

    /// <summary>
    /// Without a host an ad counts as ready, and the host is not asked.
    /// </summary>
    public static bool _HasNAd(string node) => ZuUtil.IsEditor() || VoGameSDK.Confirms(VoInternalCode.AD_N_HAS, node);

    public static bool _HasVideoAd(string node) => ZuUtil.IsEditor() || VoGameSDK.Confirms(VoInternalCode.AD_V_HAS, node);

    public static void _AdNgsShow(string node) => Request(VoInternalCode.AD_N_SHOW, node, AdMessage.Show, AdMessage.Success);

    public static void _AdSplashShow(string node) =>
        Request(VoInternalCode.AD_SPLASH_SHOW, node, AdMessage.Show, AdMessage.Success);

    public static void _AdVideoShow(string node) => Request(VoInternalCode.AD_V_SHOW, node, AdMessage.Show, AdMessage.Success);

    public static void _IapBuy(string msg) => Request(VoInternalCode.IAP_BUY, msg, VoGameSDK.Yes);

    /// <summary>
    /// The single answer lets the listener set by ZuUIAP.Restore run to its end without a host.
    /// </summary>
    public static void _IapRestore() => Request(VoInternalCode.IAP_RESTORE, "", "");

    /// <summary>
    /// From "{a=1},{b=2}", key "b" gives "2". A null argument, a missing key or a malformed text
    /// gives null, which callers turn into their default.
    /// </summary>
    private static string? OnlineValue(string? config, string? key) =>
        config is null || key is null ? null : ZuUtil.ParseDic(GetOnlineConfig(config)).GetValueOrDefault(key);

    private static void Report(int code, string label, string msg)
    {
        if (ZuUtil.IsEditor())
            ZuLog.Log_Event(label + msg);
        else
            VoGameSDK.Invoke(code, msg);
    }

    /// <summary>
    /// Without a host the answers are raised in order before this method returns, so a listener
    /// must be registered before the request, as PendingRequests.Await is before _IapBuy.
    /// </summary>
    private static void Request(int code, string payload, params string[] answersWithoutHost)
    {
        if (ZuUtil.IsEditor())
            Array.ForEach(answersWithoutHost, answer => VoGameSDK.CallBack?.Invoke(code, answer));
        else
            VoGameSDK.Invoke(code, payload);
    }
}
