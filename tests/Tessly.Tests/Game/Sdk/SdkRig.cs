namespace Tessly.Tests;

/// <summary>The SDK layer alone, on a host that says yes to every ad and sends only what the test tells it to.</summary>
internal sealed class SdkRig : HostRig
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 3, 4, 8, 0, 0, TimeSpan.Zero);

    /// <param name="online">The online live-ops configuration; ' stands for a double quote.</param>
    public SdkRig(
        string online = "",
        KeyStore? device = null,
        DateTimeOffset? now = null,
        Edition? edition = null,
        ResourceLibrary? content = null)
        : base(now ?? Morning, edition ?? new Edition(), device, content)
    {
        Answers[VoInternalCode.UT_GET_ONLINE_CONFIG] = online.Replace('\'', '"');
        Answers[VoInternalCode.AD_V_HAS] = Answers[VoInternalCode.AD_N_HAS] = VoGameSDK.Yes;
        Scenes.Root.AddChild(new Node("Sdk").Add(new VoGameSDK()));
        VoGameSDK.CallBack += DeepLinkMgr.Instance.ListenerCallBack;
        VoGameSDK.Init("", "");
    }

    public static ZuDUserData Profile => ZuDUserData.GetInstance();

    /// <summary>The id of the item that a node shows now, or null.</summary>
    public static string? Shown(string node)
    {
        var item = VoGameSDK.OPSGetItem(node);
        VoGameSDK.OPSActionShow(item);
        return item?.m_ZuOPSItemModel.ID;
    }

    public static void Hear(params string[] messages) => Array.ForEach(messages, VoGameSDK.PlatformCallBack);

    /// <summary>Buys what a node offers, and has the host confirm it.</summary>
    public static void Buy(string node)
    {
        Shown(node);
        VoGameSDK.OPSActionClick(VoGameSDK.OPSGetItem(node), Assert.True);
        Hear("1537,true");
    }

    public void Play(float seconds)
    {
        for (float played = 0; played < seconds; played += 0.25f)
            App.Frame(0.25f);
    }

    protected override string UsualAnswer(int code) =>
        code == VoInternalCode.UT_GET_UTC_TIME ? $"{Clock.GetUtcNow().ToUnixTimeSeconds()}" : "";
}
