/*
 * Hangs two objects under the given parent, one with the manager and one with two effect layers
 * and two number spawners, and hands back the manager alone.
 */
namespace Larkspur.Game.Units;

/// <summary>Builds the units' share of the battle scene: their manager, and what draws their effects and damage numbers.</summary>
public static class UnitsView
{
    public static UnitsManager Build(SceneObject? parent = null)
    {
        var manager = new SceneObject("Units", parent).Add<UnitsManager>();
        var effects = new SceneObject("Unit effects", parent);
        effects.Add(new EffectLayer { IsOnGround = true, SortingOrder = DrawOrder.GroundEffects + 1 });
        effects.Add(new EffectLayer { SortingOrder = DrawOrder.Effects });
        effects.Add(Numbers(UnitModel2D.HitChannel, 40, Color.White));
        effects.Add(Numbers(UnitModel2D.CritChannel, 60, Theme.Gold));
        return manager;
    }

    /// <summary>
    /// The channel feeds the sorting order as well, so the two spawners get different orders as
    /// long as their channels differ.
    /// </summary>
    private static FloatingTextSpawner Numbers(int channel, float size, Color color) => new()
    {
        Channel = channel,
        SortingOrder = DrawOrder.Bars + 20 + channel,
        Style = new TextStyle { Size = size, Color = color, Weight = TextWeight.Heavy, OutlineWidth = 6, OutlineColor = Theme.Ink },
    };
}
