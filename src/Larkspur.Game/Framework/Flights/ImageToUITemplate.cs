/*
 * Spawns icons from one pooled template that all instances share, while the size belongs to the
 * instance. A new size reaches only icons spawned after it.
 */
namespace Larkspur.Game.Framework;

/// <summary>Makes the flying icons, at the size that was asked for last.</summary>
public sealed class ImageToUITemplate
{
    private static readonly Template<ImageToUI> Icon = new(() =>
    {
        var image = Kit.Image().Named("FlyingIcon").CenteredAt(Anchor.Center);
        var icon = image.Rect.Add<ImageToUI>();
        icon.image = image;
        icon.canvas = image.Rect.Add(new Canvas { SortOrder = Theme.Order.Effects });
        icon.moveTimeExplosion = 0.35f;
        icon.animationCurveExplosion = new Curve((0, 0), (0.35f, 0.8f), (1, 1));
        icon.speedToUI = 0.7f;
        // The flight starts slowly: halfway through its time the curve stands at 0.28.
        icon.animationCurveToUI = new Curve((0, 0), (0.5f, 0.28f), (1, 1));
        return icon;
    });

    private Vector2 size = new(80);

    public void ModifySpriteRendererScale(Vector2 newSize) => size = newSize;

    internal ImageToUI Spawn(SceneObject parent, Vector3 position)
    {
        var icon = Pool.Spawn(Icon, parent, position);
        // Set on every spawn, because a reused icon may have served a flight of another size.
        icon.Rect.SizeDelta = size;
        return icon;
    }
}
