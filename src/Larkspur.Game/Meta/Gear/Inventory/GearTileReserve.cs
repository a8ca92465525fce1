namespace Larkspur.Game.Meta;

/// <summary>Fills the pool with a tile for every piece behind the loading cover, so that a large inventory opens without a hitch.</summary>
public sealed class GearTileReserve : Component
{
    protected override void OnFirstFrame()
    {
        var tiles = new List<GearDisplay>();
        tiles.Resize(GearSaver.AllGears.Count, GearTiles.TappableGear, Owner);
        tiles.Resize(0, GearTiles.TappableGear, Owner);
    }
}
