namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>One oscillator with its envelope and filter: the brick of every sound and instrument. Times are in seconds.</summary>
public sealed record Tone
{
    public Wave Wave { get; set; }

    public float Hz { get; set; } = Score.ConcertPitch;

    /// <summary>Where the pitch has slid to at the tone's end.</summary>
    public float? ToHz { get; set; }

    public float Volume { get; set; } = 1f;

    public float Start { get; set; }

    /// <summary>How long the tone is held before its release. In an instrument the note decides, unless this is given.</summary>
    public float? Length { get; set; }

    public float Attack { get; set; } = 0.003f;

    /// <summary>The time in which the tone falls to about a third; without it the tone is sustained.</summary>
    public float? Decay { get; set; }

    public float Release { get; set; } = 0.03f;

    /// <summary>The depth of the pitch wobble, in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>The depth of the volume wobble, from 0 to 1.</summary>
    public float Tremolo { get; set; }

    public float WobbleHz { get; set; } = 5f;

    public FilterKind Filter { get; set; }

    public float Cutoff { get; set; } = 1000f;

    public float? ToCutoff { get; set; }

    public float Resonance { get; set; } = 0.7f;

    /// <summary>The seconds after <see cref="Start"/> at which the tone sounds again, each time a little softer.</summary>
    public float[] Repeats { get; set; } = [];
}
