namespace Larkspur.Game.Shop;

/// <summary>A handful of icons that tumble out of a counter when its currency is spent.</summary>
public sealed class SpendBurst : ParticleImage
{
    public void Show(Sprite sprite)
    {
        Owner.SetActive(true);
        Style = new ParticleStyle
        {
            SpriteId = sprite.Id,
            Burst = 7,
            Lifetime = (0.5f, 0.8f),
            Speed = (160, 380),
            Size = (36, 52),
            Gravity = 1100,
            Spin = 300,
        };
        Play();
    }
}
