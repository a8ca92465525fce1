namespace Larkspur.Game.Shop;

/// <summary>A handful of icons that tumble out of a counter when its currency is spent.</summary>
public sealed class SpendBurst : Graphic
{
    private readonly ParticleField particles = new();

    public void Show(Sprite sprite)
    {
        Owner.SetActive(true);
        var tumble = new ParticleStyle
        {
            SpriteId = sprite.Id,
            Burst = 7,
            Lifetime = (0.5f, 0.8f),
            Speed = (160, 380),
            Size = (36, 52),
            Gravity = 1100,
            Spin = 300,
        };
        particles.Emit(tumble, Vector2.Zero);
    }

    protected override void OnFrame() => particles.Step(Time.RealDelta);

    protected override void OnDeactivate() => particles.Clear();

    protected override void Paint(Painter painter, Box box, in Look look) => particles.Draw(painter);
}
