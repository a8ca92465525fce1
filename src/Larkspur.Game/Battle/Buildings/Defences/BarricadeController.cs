/*
 * Keeps the thorn picture in step with the state of the wall. Init and RepairBuilding ask for it
 * and SetBroken takes it away, while EnableThornVisuals has the last word, as it also needs a
 * standing wall and the perk.
 */
namespace Larkspur.Game.Battle;

/// <summary>A wall. With the thorn perk it hurts whoever strikes it.</summary>
public sealed class BarricadeController : BuildingController
{
    public SceneObject thornVisual = null!;

    public override void Init()
    {
        base.Init();
        EnableThornVisuals(true);
    }

    public override void RepairBuilding()
    {
        // The base goes first, because EnableThornVisuals shows nothing while IsDestroyed is still
        // true.
        base.RepairBuilding();
        EnableThornVisuals(true);
    }

    public void EnableThornVisuals(bool enabled) =>
        thornVisual.SetActive(enabled && !IsDestroyed && PerksRessources.shouldMakeThornDamage);

    public void MakeThornsDamage(float baseDamage, IHitable attacker)
    {
        SoundManager.Play("Thorns");
        attacker.TakeHit(PerksRessources.totalThornPercentage / 100 * baseDamage, false);
    }

    protected override void SetBroken()
    {
        base.SetBroken();
        EnableThornVisuals(false);
    }
}
