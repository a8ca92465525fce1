namespace Larkspur.Game.Units;

/// <summary>A boss hits whole areas, and buildings less hard than units.</summary>
public abstract class UBossController : SpecialAttacker
{
    /// <summary>When the special attack is next, the boss searches and closes in with that attack's range.</summary>
    public override float AttackRange => SpecialAttackReady ? SpecialAttackRange : base.AttackRange;

    protected virtual float SpecialAttackRange => base.AttackRange;

    protected float BuildDmgFactor => Template.buildDmgFactor;

    public override void Reset()
    {
        base.Reset();
        Log.Info("BOSS RESET OVERRRIDE CALLED");
    }

    protected override bool FindTargetForEnemiesWithPriority() => SpecialAttackReady ? FindTargetSpecial() : FindTargetClassic();

    /// <summary>Whatever lies inside any of the shapes, each once.</summary>
    protected BossTargets GetHitablesInShapes(params IShape[] shapes) =>
        shapes.Select(GetHitablesInShape).Aggregate(new BossTargets([], []), (all, more) => all.AppendTargets(more));

    protected BossTargets GetHitablesInShape(IShape shape) =>
        new(UnitsManager.Instance.GetUnitsInShape(shape, !PC), PC ? [] : GridManager.Instance.GetBuildingsInShape(shape));

    protected void Strike(BossTargets targets, Blow blow, IHitable? except = null)
    {
        blow.StrikeAll(targets.Units, except);
        blow.Times(BuildDmgFactor).StrikeAll(targets.Buildings, except);
    }

    /// <summary>A full blow for everything around the boss.</summary>
    protected void StrikeAround()
    {
        Strike(GetHitablesInShape(new CircleShape(Position, AOERadius)), RollBlow());
        Log.Info("BOSS: Classic attack");
    }

    protected void FireProjectile(IHitable target, float damage, float radius, float areaShare)
    {
        var projectile = Template.projectile!;
        BossEffects.LandingMark(target.GetPos(), radius, projectile.travelTime);
        projectile.Spawn<UnitAOEProjectile>(UR.firePoint.Position).Init(target, radius, damage, areaShare, PC, BuildDmgFactor);
    }

    /// <summary>The back of the player's lines, or the current target when the player has no unit.</summary>
    protected IHitable FarthestFoe(IHitable target) => UnitsManager.GetFarthestUnit(Position, !PC) ?? target;

    protected Vector3 DirectionTo(IHitable target) => (target.GetPos() - Position).Normalized().WithY(0);

    private bool FindTargetClassic() => FindTargetInSight(base.AttackRange);

    private bool FindTargetSpecial() => FindTargetInSight(SpecialAttackRange);
}
