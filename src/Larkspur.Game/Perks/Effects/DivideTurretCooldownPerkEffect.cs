/*
 * Sets the turret cooldown flag; the value is ignored and repeats change nothing.
 */
namespace Larkspur.Game.Perks;

public sealed class DivideTurretCooldownPerkEffect : IPerkEffect
{
    public override bool IsSwitch => true;

    public override void ExecuteEffect(int value) => PerksRessources.divideTurretCooldown = true;
}
