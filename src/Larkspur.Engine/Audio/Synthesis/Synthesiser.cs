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
        var ensemble = new Ensemble(Tones(recipe, instruments));
        var length = Length(recipe, ensemble);
        var frames = recipe.Loop is { } loop ? Frames(loop) : length;

        // The dry sound is made in the result itself, whose frames are as wide as a float.
        var samples = new short[frames * Channels];
        var dry = MemoryMarshal.Cast<short, float>(samples.AsSpan())[..Math.Min(frames, length)];
        var overhang = new float[length - dry.Length];
        ensemble.Play(dry);
        ensemble.Play(overhang);

        PlayInRoom(dry, overhang, recipe, samples);
        return recipe.Loop is null ? WithoutSilentEnd(samples) : samples;
    }

    /// <summary>Every tone of the recipe, its phrases' notes and the repeats included, in the order in which they are summed.</summary>
    internal static List<Tone> Tones(SoundRecipe recipe, IReadOnlyDictionary<string, Tone[]> instruments) => recipe.Tones
        .Concat(recipe.Phrases.SelectMany(phrase => Perform(phrase, instruments[phrase.Instrument])))
        .SelectMany(WithRepeats)
        .ToList();

    /// <summary>The frames until the last tone and its echoes in the room have died away.</summary>
    internal static int Length(SoundRecipe recipe, Ensemble ensemble) => ensemble.Length + (recipe.Room > 0f ? Frames(Reverb.TailSeconds) : 0);

    /// <summary>Gives what the left and the right ear hear of each next sample.</summary>
    internal static Func<float, Vector2> EnterRoom(float amount)
    {
        var (left, right) = (new Reverb(amount, ear: 0), new Reverb(amount, ear: 1));
        return sample => new Vector2(left.Hear(sample), right.Hear(sample));
    }

    /// <summary>A frame as it is played, from what the ears heard of it and the loudest frame of the whole sound.</summary>
    internal static (short Left, short Right) Level(Vector2 heard, float peak, float volume)
    {
        var frame = heard / peak * volume * short.MaxValue;
        return ((short)frame.X, (short)frame.Y);
    }

    internal static int Duration(Tone tone) => Frames(tone.Length.GetValueOrDefault() + tone.Release);

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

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

    /// <summary>Hears the sound twice rather than keep it: first for its loudest sample, then to write it over the dry one.</summary>
    private static void PlayInRoom(Span<float> dry, Span<float> overhang, SoundRecipe recipe, Span<short> samples)
    {
        var first = new FirstHearing(dry.Length, overhang.Length);
        var hear = EnterRoom(recipe.Room);
        for (var i = 0; i < dry.Length + overhang.Length; i++)
        {
            first.Hear(i, hear(i < dry.Length ? dry[i] : overhang[i - dry.Length]));
        }

        var (opening, peak) = (first.Opening, first.Peak);
        hear = EnterRoom(recipe.Room);
        for (var i = 0; i < dry.Length; i++)
        {
            var heard = hear(dry[i]);
            (samples[i * Channels], samples[(i * Channels) + 1]) = Level(i < opening.Length ? opening[i] : heard, peak, recipe.Volume);
        }
    }

    /// <summary>An echo that has died away would still take memory and hold a voice.</summary>
    private static short[] WithoutSilentEnd(short[] samples)
    {
        var lastHeard = samples.AsSpan().LastIndexOfAnyExceptInRange<short>(-Inaudible, Inaudible);
        return samples.AsSpan(0, ((lastHeard / Channels) + 1) * Channels).ToArray();
    }
}
