/*
 * Keeps each switch as a number in the host's preferences and reads it from there on each query.
 * Set stores the value first, then derives volumes and haptics from what is stored, and raises
 * Updated last, so that listeners find everything applied.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The player's switches for sound, music and vibration. All start on.</summary>
public static class SettingsMethods
{
    private const string SfxParam = AudioMixer.Sfx;
    private const string MusicParam = AudioMixer.Music;
    private const float VolumeOn = 0;
    private const float VolumeOff = AudioMixer.Silence;

    public static event Action? Updated;

    public static string GetKey(Setting type) => $"Setting_{type}";

    /// <summary>
    /// A missing key counts as 1, which is what makes a switch start on; a stored value other than
    /// 1 means off.
    /// </summary>
    public static bool IsEnabled(Setting type) => Host.Preferences.GetInt(GetKey(type), 1) == 1;

    public static void Set(Setting type, bool enabled)
    {
        Host.Preferences.SetInt(GetKey(type), enabled ? 1 : 0);
        ApplyVolumes();
        Haptics.Enabled = IsEnabled(Setting.Vibration);
        Updated?.Invoke();
    }

    public static void Toggle(Setting type) => Set(type, !IsEnabled(type));

    public static void ApplyVolumes()
    {
        Sounds.Mixer.SetVolume(SfxParam, IsEnabled(Setting.Sound) ? VolumeOn : VolumeOff);
        Sounds.Mixer.SetVolume(MusicParam, IsEnabled(Setting.Music) ? VolumeOn : VolumeOff);
    }
}
