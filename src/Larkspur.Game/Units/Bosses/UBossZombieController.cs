/*
 * Deals its damage on the spot, without projectiles. The inherited counter chooses between the
 * classic blow and the special cone, and each makes one roll for everything it hits, with
 * buildings scaled by BuildDmgFactor.
 */
namespace Larkspur.Game.Units;

/// <summary>The giant. Its blow splashes around its target, and its special attack tears a cone toward the back line.</summary>
public sealed class UBossZombieController : UBossController
{
    private float SpeAtkLength => Stats.GetSpecialParam(0);

    private float SpeAtkAngle => Stats.GetSpecialParam(1);

    private float SpeAtkDmgMult => Stats.GetSpecialParam(2);

    protected override void ClassicAttack(IHitable target)
    {
        var blow = RollBlow();
        var splash = GetHitablesInShape(new CircleShape(target.GetPos(), AOERadius));
        BossEffects.Stomp(target.GetPos(), AOERadius, Template.color);
        blow.Times(target is BuildingController ? BuildDmgFactor : 1).Strike(target);
        // The target has had its full blow already, so it is left out of its own splash.
        Strike(splash, blow.Times(AOEDmg), except: target);
    }

    protected override void SpecialAttack(IHitable target)
    {
        var blow = RollBlow(SpeAtkDmgMult);
        // The farthest foe gives only the aim; who is hit depends on the cone, and the current
        // target may stand outside it.
        var direction = DirectionTo(FarthestFoe(target));
        var cone = GetHitablesInShape(new TrapezoidShape(Position, direction, SpeAtkAngle, Template.baseWidth, SpeAtkLength));
        BossEffects.Quake(Position, direction, SpeAtkAngle, SpeAtkLength, Template.color);
        blow.StrikeAll(cone.Units);
        // The damage keeps any critical multiple, but buildings get it without the critical flag.
        new Blow(blow.Damage * BuildDmgFactor, false).StrikeAll(cone.Buildings);
    }
}
