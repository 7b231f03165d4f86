namespace Tessly.Tests;

/// <summary>
/// A game of nothing but its data: no scene, a host that keeps cloud keys and notes every other request, and a clock.
/// </summary>
internal sealed class DataRig : TimeProvider, INativeHost, ILogSink
{
    public DataRig(
        E_GamePlatform platform = E_GamePlatform.GP, E_GameModel model = E_GameModel.Release, ResourceLibrary? content = null)
    {
        var app = new App(new AppSetup
        {
            DataFolder = "unused",
            Log = this,
            Clock = this,
            Seed = 1,
            Content = content ?? ResourceLibrary.Packaged,
        });
        app.Set(new Edition(platform, model));
        app.Set<INativeHost>(this);
    }

    public DataMgr Data => DataMgr.Instance;

    public Dictionary<string, string> Cloud { get; } = [];

    public Dictionary<int, string> Answers { get; } = [];

    /// <summary>The requests and the watched events, in order.</summary>
    public List<(int Code, string Text)> Trail { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The time on the wall, eight hours ahead of UTC.</summary>
    public DateTime Now { get; set; } = new(2024, 3, 7, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now, LocalTimeZone.BaseUtcOffset).ToUniversalTime();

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
        return Answers.GetValueOrDefault(code, "");
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        Assert.Null(exception);
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }
}
