namespace Larkspur.Game.Units;

/// <summary>The player's commander. It fights only inside a circle around its building and walks back when that is empty.</summary>
public abstract class UHeroController : SpecialAttacker
{
    private const float HomeDistance = 1;

    public BuildingController? heroBuilding;

    /// <summary>Where the hero stands guard until it has a building.</summary>
    public Vector3 startPosition;

    public HeroSetting heroSetting => (HeroSetting)Stats.UnitSettings;

    public HeroAbilitySetting Ability => heroSetting.Ability;

    public bool CloseToBase => Vector2.Distance(Position.XZ(), BasePosition.XZ()) < HomeDistance;

    /// <summary>The radius of the circle around the building. Neither levels nor gear change its roaming part.</summary>
    public float ActionRange => heroSetting.baseStats.Get(StatType.MovementRange) + AttackRange;

    protected static bool IsFighting => GameSceneManager.Instance.PhaseState == PhaseState.Fight;

    private Vector3 BasePosition => heroBuilding.IsAlive() ? heroBuilding.GetPos() : startPosition;

    public override void Reset()
    {
        base.Reset();
        Owner.SetActive(true);
        UR.unitModel.Rebind();
    }

    /// <summary>Back on its building, with full health and without its buffs and modifiers.</summary>
    public void ReviveHero()
    {
        Reset();
        Position = BasePosition;
        Stats = new HeroStats(heroSetting, Stats.Level, playerControlled: true, this, TryDeath);
        UR.unitMovement.Reset();
        HUD.UpdateHealthBar(1);
        HeroEffects.Revival(Position);
    }

    protected static HeroTargets GetHitablesInShape(IShape shape, bool playerControlled) =>
        new(UnitsManager.Instance.GetUnitsInShape(shape, playerControlled));

    /// <summary>The units of one side inside any of the shapes, each once.</summary>
    protected static HeroTargets GetHitablesInShapes(IEnumerable<IShape> shapes, bool playerControlled) =>
        shapes.Aggregate(HeroTargets.None, (all, shape) => all.AppendTargets(GetHitablesInShape(shape, playerControlled)));

    protected IReadOnlyList<UnitController> FoesAround(Vector3 center, float radius) =>
        GetHitablesInShape(new CircleShape(center, radius), !PC).Units;

    protected override IReadOnlyList<IPassive> GetPassives() => GearSaver.Passives;

    protected override void OnActivate()
    {
        base.OnActivate();
        startPosition = Position;
    }

    protected override void StateHandler()
    {
        if (IsValid())
        {
            HUD.Show(true, instant: true);
        }

        if (State == UnitState.Idle)
        {
            LookForTargetHandler();
        }
        else
        {
            base.StateHandler();
        }
    }

    protected override void LookForTargetHandler()
    {
        if (!IsFighting)
        {
            return;
        }

        if (!IsTargetValid())
        {
            State = UnitState.Idle;
            CurrentTarget = GetNearestUnitInRange(TryGetHitableInRange());
            if (CurrentTarget != null || !CloseToBase)
            {
                State = UnitState.Moving;
            }
        }

        if (CurrentTarget is { } target)
        {
            AttackOrApproach(target);
        }
    }

    protected override UnitController? FindEnemyUnit() => UnitsManager.GetClosestUnit(BasePosition, pc: false, ActionRange);

    protected override void OnNoEnemyFound()
    {
        if (CloseToBase)
        {
            // An enemy that has left the circle is let go, or the hero would set off after it again and again.
            RemoveTarget();
            State = UnitState.LookForTarget;
        }
        else if (State == UnitState.Moving && !IsTargetValid())
        {
            UR.unitMovement.MoveTo(BasePosition.WithY(Position.Y));
        }
    }

    // An idle hero asks every frame, so no list is made for an empty circle.
    private HeroTargets TryGetHitableInRange() => FindEnemyUnit() == null ? HeroTargets.None : new(FoesAround(BasePosition, ActionRange));

    private UnitController? GetNearestUnitInRange(HeroTargets targets) => targets.Units.Count == 0
        ? null
        : targets.Units.Where(unit => unit.IsValid()).MinBy(unit => Vector3.DistanceSquared(unit.Position, Position));
}
