namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>
/// Plays a recipe's tones from its start, in pieces of any length. Each sample is the sum of its tones in the recipe's order,
/// however the sound is cut, so that it comes out the same as when it is made whole.
/// </summary>
internal sealed class Ensemble
{
    private readonly List<Tone> tones;
    private readonly int[] starts;
    private readonly int[] byStart;
    private int[] playing = new int[16];
    private Oscillator[] oscillators = new Oscillator[16];
    private int count;
    private int next;
    private int at;

    public Ensemble(List<Tone> tones)
    {
        this.tones = tones;
        starts = [.. tones.Select(tone => Synthesiser.Frames(tone.Start))];
        byStart = [.. Enumerable.Range(0, tones.Count).OrderBy(i => starts[i])];
    }

    /// <summary>Where the last tone ends.</summary>
    public int Length => tones.Count == 0 ? 0 : Enumerable.Range(0, tones.Count).Max(i => starts[i] + Synthesiser.Duration(tones[i]));

    /// <summary>Goes back to the start.</summary>
    public void Restart() => (count, next, at) = (0, 0, 0);

    /// <summary>Adds the next <c>target.Length</c> samples of the sound to <paramref name="target"/>.</summary>
    public void Play(Span<float> target)
    {
        var end = at + target.Length;
        for (; next < byStart.Length && starts[byStart[next]] < end; next++)
        {
            Enter(byStart[next]);
        }

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var oscillator = ref oscillators[i];
            var from = Math.Max(starts[playing[i]] - at, 0);
            var length = Math.Min(oscillator.Remaining, target.Length - from);
            oscillator.Add(target.Slice(from, length));
            if (oscillator.Remaining > 0)
            {
                (playing[kept], oscillators[kept]) = (playing[i], oscillator);
                kept++;
            }
        }

        (count, at) = (kept, end);
    }

    /// <summary>Keeps the tones that sound in the order of the recipe.</summary>
    private void Enter(int tone)
    {
        if (count == playing.Length)
        {
            Array.Resize(ref playing, count * 2);
            Array.Resize(ref oscillators, count * 2);
        }

        var place = count;
        for (; place > 0 && playing[place - 1] > tone; place--)
        {
            (playing[place], oscillators[place]) = (playing[place - 1], oscillators[place - 1]);
        }

        playing[place] = tone;
        oscillators[place] = new Oscillator(tones[tone], Synthesiser.Duration(tones[tone]), seed: tone + 1);
        count++;
    }
}
