using System.Runtime.InteropServices;

namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>Renders recipes to samples. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float RepeatSoftening = 0.82f;
    private const short Inaudible = 8;

    /// <summary>Returns left and right samples in turn.</summary>
    public static short[] Render(SoundRecipe recipe, IReadOnlyDictionary<string, Tone[]> instruments)
    {
        var tones = recipe.Tones
            .Concat(recipe.Phrases.SelectMany(phrase => Perform(phrase, instruments[phrase.Instrument])))
            .SelectMany(WithRepeats)
            .ToList();
        var tail = recipe.Room > 0f ? Frames(Reverb.TailSeconds) : 0;
        var dry = new float[tones.Max(tone => Frames(tone.Start) + Duration(tone)) + tail];
        for (var i = 0; i < tones.Count; i++)
        {
            Oscillator.Add(tones[i], dry.AsSpan(Frames(tones[i].Start), Duration(tones[i])), seed: i + 1);
        }

        var samples = InRoom(dry, recipe.Loop is { } loop ? Frames(loop) : dry.Length, recipe);
        return recipe.Loop is null ? WithoutSilentEnd(samples) : samples;
    }

    private static IEnumerable<Tone> Perform(Phrase phrase, Tone[] instrument) =>
        from note in Score.Parse(phrase.Notes)
        let ratio = note.Hz / Score.ConcertPitch
        from tone in instrument
        select tone with
        {
            Hz = tone.Hz * ratio,
            ToHz = tone.ToHz * ratio,
            Cutoff = tone.Cutoff * ratio,
            ToCutoff = tone.ToCutoff * ratio,
            Start = phrase.Start + (note.Start * phrase.Step) + tone.Start,
            Length = tone.Length ?? (note.Length * phrase.Step),
            Volume = tone.Volume * phrase.Volume,
        };

    private static IEnumerable<Tone> WithRepeats(Tone tone) => tone.Repeats
        .Select((delay, i) => tone with { Start = tone.Start + delay, Volume = tone.Volume * MathF.Pow(RepeatSoftening, i + 1) })
        .Prepend(tone);

    /// <summary>
    /// A channel of the music is 15 MB, so there are no buffers between the dry sound and the result. Until the loudest sample is
    /// known, the left channel takes the dry sound's place and the right one waits in the result, whose frames are as wide as a float.
    /// </summary>
    private static short[] InRoom(float[] dry, int frames, SoundRecipe recipe)
    {
        var samples = new short[frames * Channels];
        var left = dry.AsSpan(0, Math.Min(frames, dry.Length));
        var right = MemoryMarshal.Cast<short, float>(samples.AsSpan());
        var (leftEar, rightEar) = (new Reverb(recipe.Room, ear: 0), new Reverb(recipe.Room, ear: 1));
        for (var i = 0; i < dry.Length; i++)
        {
            // What rings on beyond the end of a loop is heard at its start.
            (var sample, dry[i]) = (dry[i], 0);
            left[i % frames] += leftEar.Hear(sample);
            right[i % frames] += rightEar.Hear(sample);
        }

        var peak = float.Epsilon;
        for (var i = 0; i < left.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }

        for (var i = 0; i < left.Length; i++)
        {
            (samples[i * Channels], samples[(i * Channels) + 1]) = (Scaled(left[i]), Scaled(right[i]));
        }

        return samples;

        short Scaled(float sample) => (short)(sample / peak * recipe.Volume * short.MaxValue);
    }

    /// <summary>An echo that has died away would still take memory and hold a voice.</summary>
    private static short[] WithoutSilentEnd(short[] samples)
    {
        var lastHeard = samples.AsSpan().LastIndexOfAnyExceptInRange<short>(-Inaudible, Inaudible);
        return samples[..(((lastHeard / Channels) + 1) * Channels)];
    }

    private static int Duration(Tone tone) => Frames(tone.Length.GetValueOrDefault() + tone.Release);

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
