namespace Larkspur.Game.Meta;

/// <summary>One of the four places around the hero.</summary>
public sealed class GearSlot(Rect slot)
{
    public GearDisplay? Display { get; private set; }

    public void Show(GearData? gear)
    {
        if (gear != null)
        {
            Display ??= Pool.Spawn(GearTiles.TappableGear, slot);
            Display.SetGear(gear);

            // Its place beside the hero says that it is worn.
            Display.equipedObject.SetActive(false);
        }
        else if (Display != null)
        {
            Pool.Despawn(Display);
            Display = null;
        }
    }
}
