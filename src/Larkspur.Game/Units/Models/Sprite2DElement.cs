namespace Larkspur.Game.Units;

/// <summary>One part of a rig, with its picture in each of the unit's looks.</summary>
public sealed record Sprite2DElement(SpriteRenderer spriteToChange, IReadOnlyList<Sprite> spritePerSkin)
{
    public static int Generation(int cardLevel, int generations) =>
        Math.Clamp(cardLevel / CollectionManager.TOTAL_LEVELS_SKIN, 0, generations - 1);
}
