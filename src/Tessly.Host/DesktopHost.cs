namespace Tessly.Host;

/// <summary>
/// The native SDK of the desktop. It has no ad network, store or cloud behind it and uses no network: it stands in for
/// them inside the window. Requests are answered at once; messages follow when the request has returned.
/// </summary>
public sealed partial class DesktopHost : INativeHost
{
    private readonly App _app;
    private readonly KeyStore _cloud;
    private readonly Queue<(int Code, string Payload)> _outbox = new();
    private readonly FolderAccount _account;
    private readonly PlaceholderAds _ads;
    private readonly PretendStore _store;
    private readonly NoticeBoard _notices;
    private readonly CodeDesk _codes;
    private readonly HostLoop _loop;
    private bool _hasStarted;

    /// <param name="app">The game that it serves, which must be the current one.</param>
    /// <param name="cloud">The player's cloud keys, which are saved together with the device keys.</param>
    public DesktopHost(App app, KeyStore cloud)
    {
        (_app, _cloud) = (app, cloud);
        var owned = new StoredSet("Host:OwnedProducts");
        _account = new FolderAccount(this, cloud, owned);
        _ads = new PlaceholderAds(this, cloud);
        _store = new PretendStore(this, owned);
        _notices = new NoticeBoard(this);
        _codes = new CodeDesk(this, cloud);
        Analytics = new AnalyticsLog(DataFolder);
        _loop = new Node("Host").Add(new HostLoop(this));
        Scenes.KeepAcrossLoads(_loop.Node);

        Settings = HostSettings.Load(DataFolder, out string? fault);
        AssetSettings.Instance.ServerUrl = Settings.AssetServer;
        if (fault is null)
            return;
        Log.Warning($"{HostSettings.FileName} is not valid: {fault}");
        Notify(HostTexts.BadSettings);
    }

    public HostSettings Settings { get; }

    public AnalyticsLog Analytics { get; }

    /// <summary>What the host shows above the game.</summary>
    public HostOverlay Overlay => field ??= _loop.Node.AddChild(HostOverlay.Create());

    internal string DataFolder => _app.Setup.DataFolder;

    private IShell Shell => _app.Setup.Shell;

    public string Invoke(int code, string text) =>
        AnswerAccount(code, text) ?? AnswerCommerce(code, text) ?? AnswerNotices(code, text) ?? AnswerSocial(code, text)
        ?? AnswerSystem(code, text) ?? Record(code, text);

    /// <summary>Queues a message for the game.</summary>
    public void Send(int code, string payload = "") => _outbox.Enqueue((code, payload));

    /// <summary>Shows a text for a moment.</summary>
    public void Toast(Caption text) => Overlay.Toast(text);

    /// <summary>Tells the player of a fault, and keeps it in the log.</summary>
    public void Notify(Caption text)
    {
        Log.Warning(text.Text);
        _app.Post(() => Toast(text));
    }

    /// <summary>The window is back from being minimised.</summary>
    public void Restored() => Send(VoInternalCode.EV_RESUME_SPLASH);

    /// <summary>Delivers the waiting messages and notices. Messages that those cause wait for the next frame.</summary>
    internal void Deliver()
    {
        for (int count = _outbox.Count; count > 0; count--)
            Log.Guard(_outbox.Dequeue(), static message => VoGameSDK.PlatformCallBack($"{message.Code},{message.Payload}"));
        _notices.ShowDue();
    }

    /// <summary>Brings the host's own files up to date.</summary>
    internal void WriteFiles()
    {
        Analytics.Flush();
        if (_hasStarted)
            _account.Sync();
    }

    // The game starts the SDK again after a reload of its scenes; the host starts once.
    private void Start()
    {
        if (!_hasStarted)
            _account.Start();
        _hasStarted = true;
    }
}
