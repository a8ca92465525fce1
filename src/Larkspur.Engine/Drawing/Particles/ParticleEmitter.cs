namespace Larkspur.Engine.Drawing;

/// <summary>A particle effect in the world, made of one or more styles and run on game time.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Renderer
{
    private readonly ParticleField particles = new();
    private bool burstIsDue;
    private float playedFor;

    /// <summary>The effect has stopped emitting and its last particle is gone. Not raised by deactivation.</summary>
    public event Action? Stopped;

    public IReadOnlyList<ParticleStyle> Styles { get; set; } = styles;

    /// <summary>How long the styles' rates go on after the burst.</summary>
    public float Duration { get; set; }

    /// <summary>Keeps the rates going until <see cref="Stop"/>.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnActivate { get; set; } = true;

    /// <summary>Particles stay where they were born, like smoke, instead of moving, turning and scaling with the object.</summary>
    public bool LeavesParticlesBehind { get; set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stopped"/>.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    public override bool DrawsInWorldSpace => LeavesParticlesBehind;

    /// <summary>Starts the effect, or starts it again. The burst waits for the frame's end, so the object can still be moved.</summary>
    public void Play() => (IsPlaying, IsEmitting, burstIsDue, playedFor) = (true, true, true, 0);

    /// <summary>Emits no more; particles in flight live on.</summary>
    public void Stop() => (IsEmitting, burstIsDue) = (false, false);

    public void Clear() => particles.Clear();

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        Stop();
        Clear();
        IsPlaying = false;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        particles.Step(Time.Delta);
        if (IsEmitting)
        {
            Emit();
        }
        else if (!particles.IsAlive)
        {
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    protected internal override bool IsBlank => particles.Count == 0;

    protected override void Draw(Painter painter) => particles.Draw(painter, Color);

    private void Emit()
    {
        var origin = LeavesParticlesBehind ? Position.XZ() : Vector2.Zero;
        var until = Loops ? playedFor + Time.Delta : MathF.Min(playedFor + Time.Delta, Duration);
        for (var i = 0; i < Styles.Count; i++)
        {
            if (burstIsDue)
            {
                particles.Emit(Styles[i], origin);
            }

            particles.Stream(Styles[i], origin, playedFor, until);
        }

        (burstIsDue, playedFor) = (false, until);
        IsEmitting = Loops || playedFor < Duration;
    }
}
