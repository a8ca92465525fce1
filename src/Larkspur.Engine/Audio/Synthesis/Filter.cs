/*
 * Filters a signal sample by sample. Tune must come before the first Pass, since gain and scale
 * start at zero; calling it again mid-sound keeps the two states, so the cutoff can move without a
 * restart.
 */
namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private readonly float damping = 1f / resonance;
    private float gain;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff)
    {
        // The tangent grows without bound towards half the sample rate; stopping at 0.45 keeps
        // gain below about 6.3.
        gain = MathF.Tan(MathF.PI * MathF.Min(cutoff / Synthesiser.SampleRate, 0.45f));
        scale = 1f / (1f + (gain * (gain + damping)));
    }

    public float Pass(float input)
    {
        if (kind == FilterKind.None)
        {
            return input;
        }

        var band = scale * (bandState + (gain * (input - lowState)));
        var low = lowState + (gain * band);
        bandState = (2f * band) - bandState;
        lowState = (2f * low) - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - (damping * band) - low,
        };
    }
}
