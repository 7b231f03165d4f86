namespace Tessly.Tests;

public sealed class SoundManagerTests : ILogSink, INativeHost
{
    private const float FrameSeconds = 0.05f;

    private readonly SilentAudioDevice _speakers = new();
    private readonly List<string> _log = [];
    private readonly List<long> _pulseFrames = [];
    private readonly App _app;
    private readonly Zu_Manager_Sound _sound;

    public SoundManagerTests()
    {
        _app = new App(new AppSetup { DataFolder = Path.GetTempPath(), Log = this, Audio = _speakers });
        _app.Set<INativeHost>(this);
        _sound = Scenes.Root.AddChild(new Node()).Add(new Zu_Manager_Sound());
    }

    [Fact]
    public void EffectsTakeTheFirstSourceThatHasEnded()
    {
        _sound.Init();
        var looping = _sound.PlayAudioEffect("click", loop: true);
        var brief = _sound.PlayAudioEffect("tap");
        var lasting = _sound.PlayAudioEffect("BoxOpen");
        Assert.Distinct([looping, brief, lasting]);

        Pass(1);
        Assert.Same(brief, _sound.PlayAudioEffect("boxOpen"));
        Assert.Null(_sound.PlayAudioEffect("moo"));
        Assert.Contains("音效播放错误moo_audios", _log);
        Assert.Equal(["bgm_audios", "click_audios", "tap_audios", "boxOpen_audios", "boxOpen_audios"], _speakers.Played);
    }

    [Fact]
    public void ATrackFadesBackInWhereItWasLeft()
    {
        _sound.Init();
        Pass(3);
        Assert.False(_sound.PlayBGaudio("bgm"));
        Assert.True(_sound.PlayBGaudio("doubletime"));
        Pass(5);
        Assert.True(_sound.PlayBGaudio("bgm"));
        Assert.Equal(0, _sound.bgAudioSource.Volume);

        Pass(1);
        Assert.Equal(0.5f, _sound.bgAudioSource.Volume, 0.06f);
        _sound.StopBGaudio();
        Pass(2);
        _sound.ReBGaudio();
        Pass(1);
        Assert.Equal(5, _sound.GetBGaudioTime(), 0.01f);
        Assert.Equal(1, _sound.bgAudioSource.Volume);
    }

    [Fact]
    public void NothingIsHeardUntilSoundIsSwitchedOn()
    {
        DataMgr.Instance.SetAudioState(0);
        _sound.Init();
        Assert.Null(_sound.PlayAudioEffect("tap"));
        Assert.False(_sound.PlayBGaudio("doubletime"));
        Assert.Empty(_speakers.Played);

        DataMgr.Instance.SetAudioState(1);
        _sound.ReBGaudio();
        Assert.Equal(["bgm_audios"], _speakers.Played);
    }

    [Theory]
    [InlineData(1, new long[] { 0, 0, 2, 4 })]
    [InlineData(0, new long[0])]
    public void TheFirstTwoPulsesComeTogetherAndTheRestATenthApart(int shakeState, long[] frames)
    {
        DataMgr.Instance.SetShakeState(shakeState);
        _sound.OnShake(4);
        Pass(1);
        Assert.Equal(frames, _pulseFrames);
    }

    [Fact]
    public void ThePoolHandsOutTheOldestAndDestroysWhatIsLeft()
    {
        var pool = Zu_Manager_Pool.GetInstance();
        Node first = new(), second = new();
        List<Node> nodes = [first, second];
        pool.AddRange(nodes, "coin", active: false);
        Assert.Empty(nodes);

        Assert.Same(first, pool.Pop("coin"));
        pool.Clear("coin");
        Assert.True(first.Active && second.IsDestroyed);
        Assert.Null(pool.Pop("coin"));
    }

    void ILogSink.Write(LogLevel level, string message, Exception? exception)
    {
        Assert.Null(exception);
        _log.Add(message);
    }

    string INativeHost.Invoke(int code, string text)
    {
        if ((code, text) == (VoInternalCode.UT_VIBRATE, "1"))
            _pulseFrames.Add(Time.FrameCount);
        return "";
    }

    private void Pass(int seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
            _app.Frame(FrameSeconds);
    }
}
