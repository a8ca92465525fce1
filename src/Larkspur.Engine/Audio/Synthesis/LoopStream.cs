namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>
/// A loop that is synthesised while it plays, a little ahead of its voice, rather than kept whole: the theme would take 15 MB.
/// It gives the very samples that <see cref="Synthesiser.Render"/> does. Only the loudest frame, which sets the level of all,
/// and the opening, where the end rings on into the start, are worked out beforehand, in one run through the whole sound.
/// </summary>
public sealed class LoopStream
{
    /// <summary>How many frames are synthesised at a time.</summary>
    internal const int Piece = 1024;

    private readonly List<Tone> tones;
    private readonly float room;
    private readonly float volume;
    private readonly Vector2[] opening;
    private readonly float peak;

    /// <summary>Slow: it takes as long as rendering the loop whole.</summary>
    public LoopStream(SoundRecipe recipe, IReadOnlyDictionary<string, Tone[]> instruments)
    {
        (tones, room, volume) = (Synthesiser.Tones(recipe, instruments), recipe.Room, recipe.Volume);
        var ensemble = new Ensemble(tones);
        var length = Synthesiser.Length(recipe, ensemble);
        Frames = Synthesiser.Frames(recipe.Loop ?? throw new ArgumentException("The recipe has no loop.", nameof(recipe)));
        Sounding = Math.Min(Frames, length);

        var first = new FirstHearing(Sounding, length - Sounding);
        var hear = Synthesiser.EnterRoom(room);
        var piece = new float[Piece];
        for (var at = 0; at < length; at += Piece)
        {
            var part = piece.AsSpan(0, Math.Min(Piece, length - at));
            part.Clear();
            ensemble.Play(part);
            for (var i = 0; i < part.Length; i++)
            {
                first.Hear(at + i, hear(part[i]));
            }
        }

        (opening, peak) = (first.Opening, first.Peak);
    }

    /// <summary>The loop's length.</summary>
    public int Frames { get; }

    /// <summary>Where a loop longer than its sound falls silent.</summary>
    internal int Sounding { get; }

    /// <summary>A way through the loop for one voice, from its start.</summary>
    public LoopPlayer Play() => new(this);

    internal Ensemble NewEnsemble() => new(tones);

    internal Func<float, Vector2> EnterRoom() => Synthesiser.EnterRoom(room);

    /// <summary>Writes a piece of the loop that starts <paramref name="at"/> frames into it, from its dry sound.</summary>
    internal void Level(int at, ReadOnlySpan<float> dry, Func<float, Vector2> hear, Span<short> samples)
    {
        for (var i = 0; i < dry.Length; i++)
        {
            var heard = hear(dry[i]);
            var frame = at + i;
            (samples[i * Synthesiser.Channels], samples[(i * Synthesiser.Channels) + 1]) =
                Synthesiser.Level(frame < opening.Length ? opening[frame] : heard, peak, volume);
        }
    }
}
