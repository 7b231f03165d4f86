namespace Tessly.Game;

/// <summary>The bridge to the native SDK: synchronous requests go out, and messages come back to the subscribers.</summary>
public sealed partial class VoGameSDK : Component
{
    private const long NeverPaused = -1;

    /// <summary>When the game last went to the background, in seconds since 1970.</summary>
    private long pauseTime = NeverPaused;

    public delegate void dgt_callback(int type, string msg);

    /// <summary>The subscribers of the host's messages. One added or removed during a message counts from the next.</summary>
    public static dgt_callback? CallBack
    {
        get => App.Current.Get<Subscribers>().List;
        set => App.Current.Get<Subscribers>().List = value;
    }

    /// <summary>The component on the SDK object; null until that object is first activated.</summary>
    public static VoGameSDK? InstanceOrNull => App.Current.Find<VoGameSDK>();

    public static VoGameSDK GetInstance() => InstanceOrNull ?? throw new InvalidOperationException("The SDK has not started.");

    /// <summary>Asks the host. Without a host every answer is empty.</summary>
    public static string Invoke(int type, string msg = "") => App.Current.Find<INativeHost>()?.Invoke(type, msg) ?? "";

    /// <summary>Asks the host a question whose answer is yes or no.</summary>
    public static bool Confirms(int type, string msg = "") => Invoke(type, msg) == Yes;

    /// <summary>The entry of the host's messages: a code, a comma and the payload.</summary>
    public static void PlatformCallBack(string? msg)
    {
        if (msg?.Split(',', 2) is [var head, var payload] && int.TryParse(head, out int code))
            CallBack?.Invoke(code, payload);
        else
            Log.Error("A message from the host has no code and was dropped.");
    }

    protected override void OnCreate()
    {
        // A reloaded scene brings an SDK object of its own, while the first one lives on.
        if (InstanceOrNull is not null)
        {
            Node.Destroy();
            return;
        }

        App.Current.Set(this);
        Scenes.KeepAcrossLoads(Node);
        ZuDEvent.Instance.Init();
        ZuUCallback.Instance.AddListener(VoCode.EV_KEY_HOME, _ => Profile.Save());
    }

    protected override void OnPause(bool paused)
    {
        long now = Util.GetNowStamp();
        if (paused)
        {
            pauseTime = now;
            CallBack?.Invoke(VoCode.EV_KEY_HOME, "");
        }
        else if (pauseTime != NeverPaused)
        {
            CallBack?.Invoke(VoCode.EV_KEY_HOME_RESUME, $"{now - pauseTime}");
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Profile.Save();
    }

    private sealed class Subscribers
    {
        public dgt_callback? List;
    }
}
