namespace Larkspur.Game.Framework;

/// <summary>Particles in the interface. They start from the rect's pivot, are measured in pixels and move on real time.</summary>
public class ParticleImage : Graphic
{
    private readonly ParticleField particles = new();
    private readonly ParticleField rehearsed = new();

    public ParticleStyle Style { get; set; } = new();

    public void Play() => particles.Emit(Style, Vector2.Zero);

    protected override void OnFrame() => particles.Step(Time.RealDelta);

    protected override void OnDeactivate() => particles.Clear();

    protected override void Paint(Painter painter, Box box, in Look look)
    {
        // A celebration in a hidden pop-up bursts only once it shows: have its pieces ready by then, and a burst drawn once
        // where nothing shows, so that the first real one finds the code and the driver's programs for it made.
        if (painter.IsRehearsal && !particles.IsAlive)
        {
            ParticleField.Foresee(painter, Style, Color.White);
            rehearsed.Emit(Style, Vector2.Zero);
            rehearsed.Step(Time.RealDelta);
            rehearsed.Draw(painter);
            rehearsed.Clear();
        }

        particles.Draw(painter);
    }
}
