namespace Tessly.Tests;

/// <summary>The save as a whole game uses it.</summary>
public sealed class SessionSaveTests : ILogSink, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tessly-session").FullName;
    private readonly List<string> _log = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AKillKeepsEarlierFramesAndAQuitKeepsEverything()
    {
        using (var killed = Start())
        {
            DataMgr.Instance.SetHammerCountByID(2, 3);
            DataMgr.Instance.SetAudioState(0);
            killed.Frame(0.02f);
            DataMgr.Instance.SetHammerCountByID(2, 10);
            Assert.Contains("already running", Assert.Throws<FatalException>(Start).Message);
        }

        using (var closed = Start())
        {
            Assert.Equal((3, 0), (DataMgr.Instance.GetHammerCountByID(2), DataMgr.Instance.GetAudioState()));
            G.AddMoney("25");
            closed.Quit();
        }

        using var next = Start();
        Assert.Equal("25", Zu_LocalData.GetInstance().curMoneyCount);
    }

    [Theory]
    [InlineData("{\"broken")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("9223372036854775807")]
    public void TheGameStartsWhateverItsKeysHold(string damage)
    {
        // The keys with a name in the registries, and those that a first run wrote.
        Start().Dispose();
        using (var save = SaveFile.Open(_folder))
        {
            var named = ((Type[])[typeof(AppConst), typeof(G)]).SelectMany(registry => registry.GetFields());
            foreach (string key in named.Select(field => field.GetValue(null)).OfType<string>().Concat([.. save.Device.Values.Keys]))
                save.Device[key] = save.Cloud[key] = damage;
            Assert.True(save.Commit());
        }

        using var game = Start();
        Assert.NotEqual(E_UIType.None, Zu_Manager_UI.GetInstance().GetTopInUIType());
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (exception is not null)
            _log.Add(exception.ToString());
    }

    private GameSession Start()
    {
        var game = new GameSession(new SessionOptions(new AppSetup { DataFolder = _folder, Log = this, Seed = 1 }, new Edition()));
        for (int frame = 0; frame < 200; frame++)
            game.Frame(0.05f);
        Assert.Empty(_log);
        return game;
    }
}
