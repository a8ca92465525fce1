using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>A named sound or piece of music. It is only a recipe until an output asks for its samples.</summary>
public sealed class AudioClip(string name, SoundRecipe recipe, IReadOnlyDictionary<string, Tone[]> instruments)
{
    private volatile short[]? samples;
    private volatile PackedSamples? packed;
    private volatile LoopStream? stream;

    public string Name => name;

    public SoundRecipe Recipe => recipe;

    /// <summary>Left and right samples in turn, or null while the clip has not been rendered.</summary>
    public short[]? Samples => samples;

    /// <summary>The samples of a sound that <see cref="Prepare"/> has made ready, packed.</summary>
    public PackedSamples? Packed => packed;

    /// <summary>The loop, synthesised as it plays, once <see cref="Prepare"/> has made it ready.</summary>
    public LoopStream? Stream => stream;

    public bool IsReady => samples is not null || packed is not null || stream is not null;

    /// <summary>Slow for music; safe on any thread.</summary>
    public short[] Render() => samples ??= Synthesiser.Render(recipe, instruments);

    /// <summary>
    /// Makes the clip ready to play: a sound is rendered and kept packed, and a loop, which is long, is made ready to be
    /// synthesised as it plays. Slow for music; safe on any thread.
    /// </summary>
    public void Prepare()
    {
        if (recipe.Loop is null)
        {
            packed ??= new PackedSamples(samples ?? Synthesiser.Render(recipe, instruments));
        }
        else
        {
            stream ??= new LoopStream(recipe, instruments);
        }
    }
}
