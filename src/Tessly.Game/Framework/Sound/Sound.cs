namespace Tessly.Game;

/// <summary>Short forms for the sound manager: <c>Sound.Play("tap")</c>. Both obey the player's settings.</summary>
public static class Sound
{
    public static void Play(string effect) => Zu_Manager_Sound.GetInstance().PlayAudioEffect(effect);

    public static void Vibrate(int pulses) => Zu_Manager_Sound.GetInstance().OnShake(pulses);
}
