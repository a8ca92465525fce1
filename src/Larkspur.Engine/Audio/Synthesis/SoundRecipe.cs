namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>How one clip is made and how it behaves in a crowd, as written in content/audio.</summary>
public sealed class SoundRecipe
{
    /// <summary>The clip's peak level, from 0 to 1. The volumes of tones and phrases only weigh them against each other.</summary>
    public required float Volume { get; set; }

    /// <summary>The mixer volume that governs the clip.</summary>
    public string Channel { get; set; } = AudioMixer.Sfx;

    public Tone[] Tones { get; set; } = [];

    public Phrase[] Phrases { get; set; } = [];

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>The seconds after which the clip starts over. Whatever still rings then is folded into its beginning.</summary>
    public float? Loop { get; set; }

    /// <summary>The most semitones by which a one-shot strays from its pitch, so that repeats do not sound mechanical.</summary>
    public float Vary { get; set; }

    /// <summary>A one-shot that follows another of this clip within so many seconds is left out.</summary>
    public float Gap { get; set; } = 0.05f;

    /// <summary>How many one-shots of this clip may sound together.</summary>
    public int Voices { get; set; } = 3;
}
