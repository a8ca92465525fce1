/*
 * Plays a chest's opening as one tween sequence: drop, rattle, then burst with the rays. The
 * contents are dealt outside that sequence, after a delay reckoned from the same time constants,
 * so a change to the order or length of its steps must be matched there. Deactivating the widget
 * stops the sequence.
 */
namespace Larkspur.Game.Meta;

/// <summary>The chest of the opening screen: it drops in, rattles, and bursts open.</summary>
public sealed class ChestDisplay : Widget
{
    private const float DropTime = 0.25f;
    private const float RattleTime = 0.65f;
    private const float BurstTime = 0.4f;

    public Image chest = null!;
    public Rays rays = null!;
    public List<ParticleImage> bursts = [];

    private Tween? opening;

    /// <param name="contents">They come out once the lid is up.</param>
    public void Open(Rarity rarity, IEnumerable<IWidget> contents)
    {
        var art = $"shop/chest-{rarity.ToString().ToLowerInvariant()}";
        // Ends an opening that still runs, which would otherwise go on changing the same scale and
        // angle.
        opening?.Kill();
        chest.Sprite = Sprites.Get(art);
        rays.Color = Color.Lerp(Theme.RarityColor((int)rarity), Color.White, 0.45f);
        chest.Rect.LocalScale = rays.Rect.LocalScale = Vector3.Zero;
        chest.Rect.Angle = 0;
        opening = Tweens.Sequence(this)
            .Append(chest.Rect.ScaleTo(1, DropTime).Eased(Ease.OutBack))
            .AppendCall(() => SoundManager.Play("ChestShake"))
            .Append(Tweens.Float(this, 0, 1, RattleTime, Rattle).Eased(Ease.Linear))
            .AppendCall(() => Burst(art))
            .Append(Tweens.Float(this, 1.25f, 1, BurstTime, size => chest.Rect.LocalScale = new Vector3(size)).Eased(Ease.OutBack))
            .Join(rays.Rect.ScaleTo(1, BurstTime))
            .RealTime();
        // The lid opens after 0.9 seconds, and the contents start to follow at 1.05.
        Entrance.Deal(contents, DropTime + RattleTime + 0.15f, interval: 0.2f);
    }

    protected override void OnDeactivate() => opening?.Kill();

    // Harder and harder, while it crouches for the jump.
    private void Rattle(float progress)
    {
        // Five full swings whose width grows towards 9; the sine ends at 0, so the chest is
        // upright when it bursts.
        chest.Rect.Angle = 9 * progress * MathF.Sin(progress * 5 * MathF.Tau);
        chest.Rect.LocalScale = new Vector3(1 + (0.08f * progress), 1 - (0.12f * progress), 1);
    }

    private void Burst(string art)
    {
        chest.Sprite = Sprites.Get($"{art}-open");
        chest.Rect.Angle = 0;
        bursts.ForEach(burst => burst.Play());
        SoundManager.Play("ChestOpen");
        Haptics.Play(Haptic.HeavyImpact);
    }
}
