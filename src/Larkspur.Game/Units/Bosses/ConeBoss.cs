/*
 * Carries out both attacks of a boss that fights with a cone, while subclasses supply the look of
 * the classic one. The inherited attack counter picks ClassicAttack or SpecialAttack: the first
 * gathers its targets by shape and strikes them at once, the second leaves the hit to a
 * projectile.
 */
namespace Larkspur.Game.Units;

/// <summary>A boss that strikes a cone in front and a weaker ring around, and whose special attack is hurled at the back line.</summary>
public abstract class ConeBoss : UBossController
{
    protected override float SpecialAttackRange => Template.specialAttackRange;

    protected float NrmAtkLenght => Stats.GetSpecialParam(0);

    protected float NrmAtkAngle => Stats.GetSpecialParam(1);

    private float SpeAtkRadius => Stats.GetSpecialParam(2);

    private float SpeAtkDmgMultiplier => Stats.GetSpecialParam(3);

    private float SpeAtkAOEDmg => Stats.GetSpecialParam(4);

    protected override void ClassicAttack(IHitable target)
    {
        var blow = RollBlow();
        var direction = DirectionTo(target);
        var cone = new TrapezoidShape(Position, direction, NrmAtkAngle, Template.baseAttackBaseWidth, NrmAtkLenght);
        var front = GetHitablesInShape(cone);
        // Cone and circle together, less the cone: a foe inside both shapes takes only the full
        // blow, not the AOEDmg share as well.
        var ring = GetHitablesInShapes(cone, new CircleShape(Position, AOERadius)).Without(front);
        ShowClassicAttack(direction);
        Strike(ring, blow.Times(AOEDmg));
        Strike(front, blow);
    }

    protected override void SpecialAttack(IHitable target)
    {
        // Only the damage goes along, with any critical multiple already in it.
        FireProjectile(FarthestFoe(target), RollBlow(SpeAtkDmgMultiplier).Damage, SpeAtkRadius, SpeAtkAOEDmg);
        Log.Info("BOSS: Special attack");
    }

    protected abstract void ShowClassicAttack(Vector3 direction);
}
