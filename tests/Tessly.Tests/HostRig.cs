namespace Tessly.Tests;

/// <summary>
/// A game without a scene, on a host that keeps the cloud keys, notes every other request and sends nothing by itself.
/// An exception in the game fails the test at once.
/// </summary>
internal abstract class HostRig : INativeHost, ILogSink
{
    protected HostRig(DateTimeOffset now, Edition edition, KeyStore? device = null, ResourceLibrary? content = null)
    {
        Clock = new VirtualClock(now);
        Device = device ?? new KeyStore();
        App = new App(new AppSetup
        {
            DataFolder = "unused",
            Log = this,
            Clock = Clock,
            DeviceStore = Device,
            Content = content ?? ResourceLibrary.Packaged,
            Seed = 1,
        });
        App.Set(edition);
        App.Set<INativeHost>(this);
    }

    public App App { get; }

    public VirtualClock Clock { get; }

    public KeyStore Device { get; }

    public Dictionary<string, string> Cloud { get; } = [];

    /// <summary>What the host answers, by the request's code.</summary>
    public Dictionary<int, string> Answers { get; } = [];

    /// <summary>The requests and the watched events (code -1), in order.</summary>
    public List<(int Code, string Text)> Trail { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public IEnumerable<string> Complaints => Errors.Concat(Warnings);

    /// <summary>The texts of the requests with one code.</summary>
    public List<string> Sent(int code) => [.. Trail.Where(step => step.Code == code).Select(step => step.Text)];

    public void Watch(E_EventId id) =>
        Zu_Manager_Event.GetInstance().Register(id, Scenes.Root, args => Trail.Add((-1, string.Join(' ', [id, .. args]))));

    public string Invoke(int code, string text)
    {
        if (code == VoCode.ACCOUNT_GET_DATA)
            return Cloud.GetValueOrDefault(text, AppConst.NoCloudValue);
        if (code == VoCode.ACCOUNT_SET_DATA && Json.TryParse(text, out CloudSaveItem? item))
            Cloud[item.KEY] = item.VALUE;
        else
            Trail.Add((code, text));
        return Answers.GetValueOrDefault(code) ?? UsualAnswer(code);
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (exception is not null)
            throw new FatalException(message, exception);
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }

    /// <summary>The answer to a request that is not in <see cref="Answers"/>.</summary>
    protected virtual string UsualAnswer(int code) => "";
}
