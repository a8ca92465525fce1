/*
 * Picks one of its sprites at random on the first frame; with none assigned, it warns and keeps
 * the renderer's sprite.
 */
namespace Larkspur.Game.Data;

public sealed class RandomSprite : Component
{
    public Sprite[] sprites = [];

    protected override void OnFirstFrame()
    {
        if (sprites.Length > 0)
        {
            Owner.Require<SpriteRenderer>().Sprite = Rng.Pick(sprites);
        }
        else
        {
            Log.Warning("No sprites assigned to the array!");
        }
    }
}
