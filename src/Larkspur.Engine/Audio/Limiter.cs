namespace Larkspur.Engine.Audio;

/// <summary>Turns a loud moment down as a whole and rounds off what still sticks out, so that a crowd never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    // The share of the way covered by one sample: about a millisecond up and a fifth of a second down.
    private const float Attack = 0.012f;
    private const float Release = 0.00006f;

    private float loudness = Knee;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var level = MathF.Max(MathF.Abs(sample), Knee);
            loudness += (level - loudness) * (level > loudness ? Attack : Release);
            sample *= Knee / loudness;

            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
            {
                sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
            }
        }
    }
}
