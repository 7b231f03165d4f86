/*
 * Checks sound effects, background music and vibration of Zu_Manager_Sound, and the node pool. The
 * rig's silent device records the clips started, and Wait moves the game time on which fades and
 * clip ends depend. The test class is itself the native host, so vibration requests arrive in
 * Invoke, which notes their times.
 */
namespace Tessly.Tests;

public sealed class SoundManagerTests : Rig, INativeHost
{
    private readonly List<double> _pulseTimes = [];
    private readonly SilentAudioDevice _speakers;
    private readonly Zu_Manager_Sound _sound;

    public SoundManagerTests()
    {
        _speakers = (SilentAudioDevice)App.Setup.Audio;
        App.Set<INativeHost>(this);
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

        Wait(1);
        // After a second the tap has ended, so its source is the first free one; the looping click
        // and the longer box sound keep theirs. BoxOpen and boxOpen lead to the same clip.
        Assert.Same(brief, _sound.PlayAudioEffect("boxOpen"));
        Assert.Null(_sound.PlayAudioEffect("moo"));
        Assert.Contains("音效播放错误moo_audios", Log.Warnings);
        Assert.Equal(["bgm_audios", "click_audios", "tap_audios", "boxOpen_audios", "boxOpen_audios"], _speakers.Played);
    }

    [Fact]
    public void ATrackFadesBackInWhereItWasLeft()
    {
        _sound.Init();
        Wait(3);
        // False means that the track is already playing and is not started over.
        Assert.False(_sound.PlayBGaudio("bgm"));
        Assert.True(_sound.PlayBGaudio("doubletime"));
        Wait(5);
        Assert.True(_sound.PlayBGaudio("bgm"));
        Assert.Equal(0, _sound.bgAudioSource.Volume);

        Wait(1);
        Assert.Equal(0.5f, _sound.bgAudioSource.Volume, 0.06f);
        _sound.StopBGaudio();
        Wait(2);
        _sound.ReBGaudio();
        Wait(1);
        // The track was left at 3 seconds, played 1 second after its return and 1 more after the
        // stop, so it stands at 5. The other track's 5 seconds and the 2 of silence do not count.
        // The fade in takes 2 seconds of play.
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
        // Once sound is on, the default track starts, not the one refused while it was off.
        Assert.Equal(["bgm_audios"], _speakers.Played);
    }

    /// <summary>
    /// Four pulses come at 0, 0, 0.1 and 0.2 seconds; with shaking switched off there are none.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0.1, 0.2 })]
    [InlineData(0, new double[0])]
    public void TheFirstTwoPulsesComeTogetherAndTheRestATenthApart(int shakeState, double[] times)
    {
        DataMgr.Instance.SetShakeState(shakeState);
        _sound.OnShake(4);
        Wait(1);
        Assert.Equal(times, _pulseTimes);
    }

    [Fact]
    public void ThePoolHandsOutTheOldestAndDestroysWhatIsLeft()
    {
        var pool = Zu_Manager_Pool.GetInstance();
        Node first = new(), second = new();
        List<Node> nodes = [first, second];
        pool.AddRange(nodes, "coin", active: false);
        // The pool takes the nodes over and empties the caller's list.
        Assert.Empty(nodes);

        Assert.Same(first, pool.Pop("coin"));
        pool.Clear("coin");
        // Pop activates a node that was stored inactive, and Clear destroys only what is still in
        // the pool.
        Assert.True(first.Active && second.IsDestroyed);
        Assert.Null(pool.Pop("coin"));
    }

    string INativeHost.Invoke(int code, string text)
    {
        if ((code, text) == (VoInternalCode.UT_VIBRATE, "1"))
            _pulseTimes.Add(Math.Round(Time.Now, 2));
        return "";
    }
}
