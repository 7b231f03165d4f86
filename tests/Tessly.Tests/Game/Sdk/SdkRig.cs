namespace Tessly.Tests;

/// <summary>The SDK layer alone, on a host that says yes to every ad and sends only what the test tells it to.</summary>
internal sealed class SdkRig : INativeHost, ILogSink
{
    /// <summary>A Wednesday.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 3, 4, 8, 0, 0, TimeSpan.Zero);

    private readonly KeyStore _cloud = new();

    /// <param name="online">The online live-ops configuration; ' stands for a double quote.</param>
    public SdkRig(string online = "", KeyStore? device = null, DateTimeOffset? now = null, Edition? edition = null)
    {
        Clock = new VirtualClock(now ?? Morning);
        Device = device ?? new KeyStore();
        Answers[VoInternalCode.UT_GET_ONLINE_CONFIG] = online.Replace('\'', '"');
        App = new App(new AppSetup { DataFolder = "", Log = this, Clock = Clock, DeviceStore = Device, Seed = 1 });
        App.Set(edition ?? new Edition());
        App.Set<INativeHost>(this);
        Scenes.Root.AddChild(new Node("Sdk").Add(new VoGameSDK()));
        VoGameSDK.CallBack += DeepLinkMgr.Instance.ListenerCallBack;
        VoGameSDK.Init("", "");
    }

    public App App { get; }

    public VirtualClock Clock { get; }

    public KeyStore Device { get; }

    public Dictionary<int, string> Answers { get; } =
        new() { [VoInternalCode.AD_V_HAS] = "true", [VoInternalCode.AD_N_HAS] = "true" };

    public List<(int Code, string Text)> Requests { get; } = [];

    public List<string> Complaints { get; } = [];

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

    public List<string> Sent(int code) => [.. Requests.Where(request => request.Code == code).Select(request => request.Text)];

    public void Play(float seconds)
    {
        for (float played = 0; played < seconds; played += 0.25f)
            App.Frame(0.25f);
    }

    public string Invoke(int code, string text)
    {
        Requests.Add((code, text));
        if (code == VoCode.ACCOUNT_SET_DATA && Json.Parse<CloudSaveItem>(text) is var item)
            _cloud[item.KEY] = item.VALUE;
        return Answers.GetValueOrDefault(code) ?? code switch
        {
            VoInternalCode.UT_GET_UTC_TIME => $"{Clock.GetUtcNow().ToUnixTimeSeconds()}",
            VoCode.ACCOUNT_GET_DATA => _cloud[text] ?? "",
            _ => "",
        };
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (exception is not null)
            throw new FatalException(message, exception);
        if (level != LogLevel.Info)
            Complaints.Add(message);
    }
}
