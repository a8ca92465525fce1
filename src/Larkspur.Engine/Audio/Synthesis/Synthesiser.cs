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
        var length = tones.Max(tone => Frames(tone.Start) + Duration(tone)) + tail;
        var frames = recipe.Loop is { } loop ? Frames(loop) : length;

        // The music is 15 MB, so the dry sound is made in the result itself, whose frames are as wide as a float.
        // What stays is pinned: a collection that moved it would hold it twice for a moment.
        var samples = GC.AllocateArray<short>(frames * Channels, pinned: recipe.Loop is not null);
        var dry = MemoryMarshal.Cast<short, float>(samples.AsSpan())[..Math.Min(frames, length)];
        var overhang = new float[length - dry.Length];
        for (var i = 0; i < tones.Count; i++)
        {
            Add(tones[i], dry, overhang, seed: i + 1);
        }

        PlayInRoom(dry, overhang, recipe, samples);
        return recipe.Loop is null ? WithoutSilentEnd(samples) : samples;
    }

    /// <summary>The overhang is the sound's continuation beyond the end of a loop.</summary>
    private static void Add(Tone tone, Span<float> dry, Span<float> overhang, int seed)
    {
        var (start, duration) = (Frames(tone.Start), Duration(tone));
        if (start + duration <= dry.Length)
        {
            Oscillator.Add(tone, dry.Slice(start, duration), seed);
            return;
        }

        var sound = new float[duration];
        Oscillator.Add(tone, sound, seed);
        for (var i = start; i < start + duration; i++)
        {
            At(dry, overhang, i) += sound[i - start];
        }
    }

    private static ref float At(Span<float> dry, Span<float> overhang, int frame) =>
        ref frame < dry.Length ? ref dry[frame] : ref overhang[frame - dry.Length];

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
        // What rings on beyond the end of a loop is heard at its start.
        var opening = new Vector2[Math.Min(overhang.Length, dry.Length)];
        var loudest = new Vector2(float.Epsilon);
        var hear = EnterRoom(recipe.Room);
        for (var i = 0; i < dry.Length + overhang.Length; i++)
        {
            var heard = hear(At(dry, overhang, i));
            if (i % dry.Length < opening.Length)
            {
                opening[i % dry.Length] += heard;
            }
            else
            {
                loudest = Louder(loudest, heard);
            }
        }

        loudest = opening.Aggregate(loudest, Louder);
        var peak = MathF.Max(loudest.X, loudest.Y);
        hear = EnterRoom(recipe.Room);
        for (var i = 0; i < dry.Length; i++)
        {
            var heard = hear(dry[i]);
            var frame = (i < opening.Length ? opening[i] : heard) / peak * recipe.Volume * short.MaxValue;
            (samples[i * Channels], samples[(i * Channels) + 1]) = ((short)frame.X, (short)frame.Y);
        }

        static Vector2 Louder(Vector2 level, Vector2 frame) => Vector2.Max(level, Vector2.Abs(frame));
    }

    /// <summary>Gives what the left and the right ear hear of each next sample.</summary>
    private static Func<float, Vector2> EnterRoom(float amount)
    {
        var (left, right) = (new Reverb(amount, ear: 0), new Reverb(amount, ear: 1));
        return sample => new Vector2(left.Hear(sample), right.Hear(sample));
    }

    /// <summary>An echo that has died away would still take memory and hold a voice.</summary>
    private static short[] WithoutSilentEnd(short[] samples)
    {
        var lastHeard = samples.AsSpan().LastIndexOfAnyExceptInRange<short>(-Inaudible, Inaudible);
        var kept = GC.AllocateArray<short>(((lastHeard / Channels) + 1) * Channels, pinned: true);
        samples.AsSpan(0, kept.Length).CopyTo(kept);
        return kept;
    }

    private static int Duration(Tone tone) => Frames(tone.Length.GetValueOrDefault() + tone.Release);

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
