namespace Tessly.Host;

/// <summary>The native SDK of the desktop: it answers the game's requests, and sends its messages on a later frame.</summary>
/// <param name="app">The game that it serves.</param>
/// <param name="cloud">The player's cloud keys, which are saved together with the device keys.</param>
public sealed partial class DesktopHost(App app, KeyStore cloud) : INativeHost
{
    public string Invoke(int code, string text)
    {
        switch (code)
        {
            case VoCode.ACCOUNT_GET_DATA:
                return cloud[text] ?? AppConst.NoCloudValue;
            case VoCode.ACCOUNT_GET_CONFLICT_DATA:
                return AppConst.NoCloudValue;
            case VoCode.ACCOUNT_SET_DATA when Json.TryParse(text, out CloudSaveItem? item):
                cloud[item.KEY] = item.VALUE;
                return "";
            default:
                return "";
        }
    }

    /// <summary>Sends the game a message at the start of the next frame, by when the request that caused it has returned.</summary>
    public void Send(int code, string payload = "") => app.Post(() => VoGameSDK.PlatformCallBack($"{code},{payload}"));

    /// <summary>Tells the player something.</summary>
    public void Notify(string text) => Log.Warning(text);

    /// <summary>The window is back from being minimised.</summary>
    public void Restored() => Send(VoInternalCode.EV_RESUME_SPLASH);
}
