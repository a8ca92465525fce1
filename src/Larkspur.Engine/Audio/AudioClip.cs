using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>A named sound or piece of music. It is only a recipe until an output asks for its samples.</summary>
public sealed class AudioClip(string name, SoundRecipe recipe, IReadOnlyDictionary<string, Tone[]> instruments)
{
    private volatile short[]? samples;

    public string Name => name;

    public SoundRecipe Recipe => recipe;

    /// <summary>Left and right samples in turn, or null while the clip has not been rendered.</summary>
    public short[]? Samples => samples;

    /// <summary>Slow for music; safe on any thread.</summary>
    public short[] Render() => samples ??= Synthesiser.Render(recipe, instruments);
}
