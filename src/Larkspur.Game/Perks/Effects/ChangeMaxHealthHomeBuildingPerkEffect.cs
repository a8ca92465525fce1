/*
 * Passes its value to the health bar of the home building, which must exist when the perk runs; no
 * total is kept here.
 */
namespace Larkspur.Game.Perks;

public sealed class ChangeMaxHealthHomeBuildingPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        BuildingsManager.Instance.homeBuildingRef!.healthBar.ChangeMaxHealth(value);
        Log.Info($"Changed home building max health by {value} % ");
    }
}
