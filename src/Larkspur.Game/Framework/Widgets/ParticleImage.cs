namespace Larkspur.Game.Framework;

/// <summary>Particles in the interface. They start from the rect's pivot, are measured in pixels and move on real time.</summary>
public class ParticleImage : Graphic
{
    private readonly ParticleField particles = new();

    public ParticleStyle Style { get; set; } = new();

    public void Play() => particles.Emit(Style, Vector2.Zero);

    protected override void OnFrame() => particles.Step(Time.RealDelta);

    protected override void OnDeactivate() => particles.Clear();

    protected override void Paint(Painter painter, Box box, in Look look) => particles.Draw(painter);
}
