namespace Larkspur.Engine.Audio;

/// <summary>The game's clips by name, and the mixer that they play through.</summary>
public static class Sounds
{
    private static AudioMixer? mixer;
    private static IReadOnlyDictionary<string, AudioClip>? clips;
    private static object? reading;

    public static AudioMixer Mixer => mixer ??= new AudioMixer();

    /// <exception cref="ContentException">A recipe is broken; they are all read at the first use, on any thread.</exception>
    public static IReadOnlyDictionary<string, AudioClip> Clips =>
        LazyInitializer.EnsureInitialized(ref clips, ref reading, static () => RecipeReader.ReadAll(Host.Content));

    public static bool Exists(string name) => Clips.ContainsKey(name);

    public static AudioClip Get(string name) =>
        Clips.GetValueOrDefault(name) ?? throw RecipeJson.Problem(RecipeReader.ClipFolder, name, "there is no such clip");

    /// <summary>A one-shot that belongs to no object.</summary>
    public static void Play(string name, float volume = 1f, float pitch = 1f) => Mixer.PlayOneShot(Get(name), volume, pitch);
}
