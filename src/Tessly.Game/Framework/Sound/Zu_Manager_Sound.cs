namespace Tessly.Game;

/// <summary>Sound effects, music and vibration. It makes its own music source, which starts on the main track.</summary>
public sealed class Zu_Manager_Sound : Singleton<Zu_Manager_Sound>
{
    public const string ClipFolder = "AudioCilp";
    public const string ClipSuffix = "_audios";

    private const string FirstTrack = "bgm";
    private const float FadeInSeconds = 2;
    private const float PulseGapSeconds = 0.1f;

    // "boxOpen" and "BoxOpen" are one clip.
    private readonly Dictionary<string, AudioClip> _soundDictionary = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<AudioSource> audioSourceEffectList = [];
    private readonly Dictionary<string, float> m_Dict_BgTime = [];
    private string m_Str_OldBgName = FirstTrack + ClipSuffix;

    public AudioSource bgAudioSource { get; } = new() { Loop = true };

    private static bool IsSoundOn => DataMgr.Instance.GetAudioState() != 0;

    public static Zu_Manager_Sound GetInstance() => Instance;

    /// <summary>Loads the clips and, unless sound is switched off, starts the music.</summary>
    public void Init()
    {
        foreach (var clip in Resources.List(ClipFolder).Select(AudioClip.Load).OfType<AudioClip>())
            _soundDictionary[clip.Name] = clip;
        bgAudioSource.Clip ??= _soundDictionary.GetValueOrDefault(m_Str_OldBgName);
        if (IsSoundOn)
            bgAudioSource.Play();
    }

    /// <summary>Plays an effect, and returns its source; null when sound is off or there is no such clip.</summary>
    public AudioSource? PlayAudioEffect(string name, bool loop = false)
    {
        if (!IsSoundOn)
            return null;
        string key = name + ClipSuffix;
        if (!_soundDictionary.TryGetValue(key, out var clip))
        {
            Log.Warning("音效播放错误" + key);
            return null;
        }

        var source = audioSourceEffectList.Find(effect => !effect.IsPlaying);
        if (source is null)
            audioSourceEffectList.Add(source = Node.Add(new AudioSource()));
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        return source;
    }

    /// <summary>Fades a track in from where it was last left. False when sound is off or the track is on already.</summary>
    public bool PlayBGaudio(string name)
    {
        if (!IsSoundOn)
            return false;
        string key = name + ClipSuffix;
        if (_soundDictionary.TryGetValue(key, out var clip))
        {
            if (bgAudioSource.Clip == clip)
                return false;
            if (bgAudioSource.Clip is not null)
                m_Dict_BgTime[m_Str_OldBgName] = bgAudioSource.Position;
            bgAudioSource.Clip = clip;
            bgAudioSource.Position = m_Dict_BgTime.GetValueOrDefault(key);
        }

        bgAudioSource.Volume = 0;
        Run(SetMusicVolumeUndue(1, FadeInSeconds));
        m_Str_OldBgName = key;
        bgAudioSource.Play();
        return true;
    }

    public void StopBGaudio() => bgAudioSource.Pause();

    public void ReBGaudio() => bgAudioSource.Play();

    /// <summary>Lets the main theme play, from wherever it was stopped or replaced, unless sound is off.</summary>
    public void ResumeMainTheme()
    {
        if (!PlayBGaudio(FirstTrack) && IsSoundOn)
            ReBGaudio();
    }

    public float GetBGaudioTime() => bgAudioSource.Position;

    public void SetMusicVolume(float volume) => bgAudioSource.Volume = volume;

    /// <summary>A routine that moves the music's volume over <paramref name="duration"/> seconds.</summary>
    public IEnumerable<Wait> SetMusicVolumeUndue(float volume, float duration)
    {
        float start = bgAudioSource.Volume;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            bgAudioSource.Volume = float.Lerp(start, volume, elapsed / duration);
            yield return Wait.EndOfFrame;
        }

        bgAudioSource.Volume = volume;
    }

    /// <summary>Vibrates <paramref name="count"/> pulses, if vibration is switched on.</summary>
    public void OnShake(int count)
    {
        if (DataMgr.Instance.GetShakeState() == 1)
            Run(Pulses(count));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(bgAudioSource);
    }

    private static IEnumerable<Wait> Pulses(int count)
    {
        for (int pulse = 0; pulse < count; pulse++)
        {
            VoGameSDK.UTVibrate(1);
            if (pulse != 0 && pulse != count - 1)
                yield return Wait.Seconds(PulseGapSeconds);
        }
    }
}
