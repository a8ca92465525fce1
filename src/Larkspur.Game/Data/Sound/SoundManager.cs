/*
 * Looks up a sound group by its key and plays one of its clips through that group's audio source.
 * The groups must be assigned before the first frame, when they are indexed; a sound asked for
 * earlier is only logged.
 */
namespace Larkspur.Game.Data;

/// <summary>Plays sound effects by name.</summary>
public sealed class SoundManager : SingletonMono<SoundManager>
{
    public List<SoundGroup> soundGroups = [];

    private readonly Dictionary<string, SoundGroup> soundDictionary = [];

    /// <summary>Like <see cref="PlaySound"/>, but silent when there is no sound manager.</summary>
    public static void Play(string soundKey) => Alive?.PlaySound(soundKey);

    public void PlaySound(string soundKey)
    {
        if (soundDictionary.TryGetValue(soundKey, out var group) && group.clips.Count > 0)
        {
            group.audioSource.PlayOneShot(group.clips.Count == 1 ? group.clips[0] : Rng.Pick(group.clips));
        }
        else
        {
            Log.Info($"Aucun son disponible pour {soundKey}.");
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var group in soundGroups)
        {
            // The first group with a key keeps it; a later one is logged and never played.
            if (!soundDictionary.TryAdd(group.soundKey, group))
            {
                Log.Warning($"Duplicate sound key found: {group.soundKey}");
            }
        }
    }
}
