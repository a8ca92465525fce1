namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>Notes played on one instrument.</summary>
public sealed class Phrase
{
    /// <summary>A name from audio/instruments.json, where each instrument is listed as the tones of its A4.</summary>
    public required string Instrument { get; set; }

    /// <summary>Lines in the notation of <see cref="Score"/>, played one after another.</summary>
    public required string[] Notes { get; set; }

    /// <summary>The seconds that one step lasts.</summary>
    public float Step { get; set; } = 0.1f;

    public float Start { get; set; }

    public float Volume { get; set; } = 1f;
}
