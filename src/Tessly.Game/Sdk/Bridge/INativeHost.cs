namespace Tessly.Game;

/// <summary>The one way from the game to the native SDK. Messages come back through <c>VoGameSDK.PlatformCallBack</c>.</summary>
public interface INativeHost
{
    /// <summary>A synchronous request. The answer is never null; yes is exactly "true".</summary>
    string Invoke(int code, string text);
}
