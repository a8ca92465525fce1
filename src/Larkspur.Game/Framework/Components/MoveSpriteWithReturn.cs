/*
 * Moves its object in a chain of tweens: each crossing, once complete, puts the object back home
 * and starts the next. Activation starts the chain and deactivation ends it by killing the tween.
 */
namespace Larkspur.Game.Framework;

/// <summary>Sends its image across a stretch again and again, each time with a random sprite and after a random wait.</summary>
public sealed class MoveSpriteWithReturn : Component
{
    public List<Sprite> sprites = [];
    public Image image = null!;
    public Vector2 direction = Vector2.UnitX;
    public float speed = 5;
    public float distance = 10;
    public float randomDelayMin = 0.5f;
    public float randomDelayMax = 2;

    private Tween? tween;

    protected override void OnActivate() => Cross();

    protected override void OnDeactivate() => tween?.Kill();

    private void Cross()
    {
        if (sprites.Count > 0)
        {
            image.Sprite = Rng.Pick(sprites);
        }

        var home = Owner.LocalPosition;
        // The direction turns with the object's own rotation, and its length does not matter. At
        // speed 5 a distance of 10 takes 2 seconds.
        var heading = Vector3.Transform(direction.Normalized().WithZ(0), Owner.LocalRotation);
        var arrived = false;
        tween = Owner.LocalMoveTo(home + heading * distance, distance / speed)
            .Eased(Ease.Linear)
            .Delayed(Rng.Range(randomDelayMin, randomDelayMax))
            .OnComplete(() => arrived = true)
            .OnKill(() =>
            {
                // Home is restored before the next crossing, which reads its start from there. A
                // kill before arrival restores it too, but starts nothing.
                Owner.LocalPosition = home;
                if (arrived)
                {
                    Cross();
                }
            });
    }
}
