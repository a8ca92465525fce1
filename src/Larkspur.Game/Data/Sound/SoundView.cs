namespace Larkspur.Game.Data;

internal static class SoundView
{
    /// <summary>The sound manager with a group for every effect in content/audio, and the music.</summary>
    public static void Build()
    {
        SettingsMethods.ApplyVolumes();

        var effects = new SceneObject("Sounds").Add<AudioSource>();
        effects.Owner.Add<SoundManager>().soundGroups =
        [
            .. from clip in Sounds.Clips.Values
               where clip.Recipe.Channel == AudioMixer.Sfx
               select new SoundGroup(clip.Name, effects, [clip]),
        ];

        new SceneObject("Music").Add(new AudioSource { Clip = Sounds.Get("Theme"), Loop = true, PlayWhenActivated = true });
    }
}
