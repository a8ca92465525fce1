/*
 * Chooses what a unit goes for and keeps its target, movement and state in step. The state
 * handlers run on each tick, while ContinueSearch is called every frame of a running game. A
 * player's unit picks its foe afresh through UpdateTarget, in each handler here and whenever its
 * state becomes Moving. An enemy is driven by the CurrentTarget setter instead: null starts a
 * search, and anything else sets it moving. Both sides share the handlers, so check a change for
 * both values of PC.
 */
namespace Larkspur.Game.Units;

// The player's units go for the closest enemy anywhere. Enemies walk toward the home and take the first thing that comes into sight.
public abstract partial class UnitController
{
    private const float SearchPeriod = 0.05f;
    private const float ENEMY_VISION_RADIUS = 3;
    private const float WholeField = 5555;
    private const int LayerMask = ~UnitLayers.Both;

    /// <summary>
    /// Shared by all units: FirstByPriority has it filled and FindBuildOfTypeInRadius reads it
    /// straight after, so no other unit may search in between.
    /// </summary>
    private static readonly List<Collider> InSight = [];

    private IHitable? currentTarget;
    private bool hasSearched;
    private bool isSearching;
    private float searchWait;

    /// <summary>An enemy sets off for a new target, and searches when it has none.</summary>
    public IHitable? CurrentTarget
    {
        get => currentTarget;
        set
        {
            // Stored first, since the search below may set this property again: after a null, an
            // enemy can already hold its next target when the setter returns.
            currentTarget = value;
            if (PC)
            {
                return;
            }

            if (value == null)
            {
                RestartSearch();
            }
            else
            {
                State = UnitState.Moving;
                MoveToward(value);
            }
        }
    }

    public void RemoveTarget() => CurrentTarget = null;

    public void OnMovementDone() => RemoveTarget();

    protected bool IsTargetValid()
    {
        if (currentTarget != null && currentTarget.IsValid())
        {
            return true;
        }

        // The check has a side effect: an invalid target is let go, and an enemy may find its next
        // one here. The answer is still false, so callers must not go on with the old target.
        RemoveTarget();
        return false;
    }

    protected void MoveToward(IHitable target) => UR.unitMovement.MoveTo(target.GetPos().WithY(Position.Y));

    protected void AttackOrApproach(IHitable target) =>
        State = target.IsInRange(Position, AttackRange) ? UnitState.Attack : UnitState.Moving;

    protected virtual UnitController? FindEnemyUnit() => UnitsManager.GetClosestUnit(Position, !PC, AttackRange + WholeField);

    /// <summary>One round of an enemy's search; true when it has set a target.</summary>
    protected virtual bool FindTargetForEnemiesWithPriority() => FindTargetInSight(AttackRange);

    protected bool FindTargetInSight(float attackRange)
    {
        if (FirstByPriority(attackRange + ENEMY_VISION_RADIUS) is not { } found)
        {
            return false;
        }

        CurrentTarget = found;
        return true;
    }

    /// <summary>
    /// When called from within the change to Moving it overrides that state, so a player's unit
    /// without a foe ends in LookForTarget and stands still.
    /// </summary>
    protected virtual void OnNoEnemyFound() => State = UnitState.LookForTarget;

    protected virtual void LookForTargetHandler()
    {
        UpdateTarget();
        if (IsTargetValid())
        {
            AttackOrApproach(currentTarget!);
        }
    }

    private void UpdateTarget()
    {
        if (!PC)
        {
            return;
        }

        if (FindEnemyUnit() is { } enemy)
        {
            // The setter merely stores a player's target, so the move has to be ordered here.
            MoveToward(enemy);
            CurrentTarget = enemy;
        }
        else
        {
            OnNoEnemyFound();
        }
    }

    private void MovingHandler()
    {
        UpdateTarget();
        // Testing for null first keeps IsTargetValid from restarting the search at every tick of
        // an enemy that walks home without a target.
        if (currentTarget is not { } target || !IsTargetValid())
        {
            return;
        }

        if (target.IsInRange(Position, AttackRange))
        {
            State = UnitState.Attack;
        }
        else if (!PC)
        {
            // Two enemies heading for the spot where their target once stood would keep each other from it for ever.
            MoveToward(target);
        }
    }

    private void AttackHandler()
    {
        UpdateTarget();
        if (!PC)
        {
            if (currentTarget == null)
            {
                RestartSearch();
            }
        }
        else if (!IsTargetValid())
        {
            CurrentTarget = GetTargetInRange();
            State = currentTarget == null ? UnitState.LookForTarget : UnitState.Attack;
        }
    }

    private UnitController? GetTargetInRange()
    {
        var (foes, range) = (UnitsManager.Instance.Side(!PC), AttackRange);
        foreach (var foe in foes)
        {
            if (foe.IsValid() && foe.IsInRange(Position, range))
            {
                return foe;
            }
        }

        return null;
    }

    private void RestartSearch()
    {
        // An enemy's first search comes from Reset within Init, which sets the state itself
        // afterwards. Later ones have to leave Attack for Moving here.
        if (hasSearched)
        {
            State = UnitState.Moving;
        }

        // Stopping comes before Search, which may order a new move that a later stop would cancel.
        UR.unitMovement.IsStopped = true;
        hasSearched = true;
        Search();
    }

    private void ContinueSearch(float deltaTime)
    {
        // The wait runs down only while a living unit is still searching. With frames of 0.02 s it
        // goes 0.05, 0.03, 0.01, -0.01, so the third frame searches.
        if (isSearching && state != UnitState.Dead && (searchWait -= deltaTime) <= 0)
        {
            Search();
        }
    }

    private void Search()
    {
        (isSearching, searchWait) = (!FindTargetForEnemiesWithPriority(), SearchPeriod);
        if (isSearching && currentTarget == null && BuildingsManager.Instance.homeBuildingRef is { } home)
        {
            UR.unitMovement.MoveTo(home.GetPos());
        }
    }

    /// <summary>
    /// Rank goes before distance: a match for an earlier entry beats a nearer one for a later
    /// entry. An entry without buildings stands for units, and an empty list also tries units
    /// first. Buildings of any type come last, and just for a unit that has no target yet.
    /// </summary>
    private IHitable? FirstByPriority(float sight)
    {
        var priorities = Template.targetPriorities;
        if (priorities.Count == 0 && UnitsManager.GetClosestUnit(Position, !PC, sight) is { } closest)
        {
            return closest;
        }

        Space.OverlapSphere(Position, sight, InSight, LayerMask);
        foreach (var priority in priorities)
        {
            if (priority.buildings.Count == 0 && UnitsManager.GetClosestUnit(Position, !PC, sight) is { } unit)
            {
                return unit;
            }

            foreach (var buildingType in priority.buildings)
            {
                if (FindBuildOfTypeInRadius(buildingType) is { } building)
                {
                    return building;
                }
            }
        }

        return currentTarget == null ? FindBuildInRadius() : null;
    }

    private BuildingController? FindBuildInRadius() => FindBuildOfTypeInRadius(null);

    // Of several the nearest is taken, so that nobody walks past one wall to hit the next.
    private BuildingController? FindBuildOfTypeInRadius(BuildingType? type)
    {
        BuildingController? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var collider in InSight)
        {
            if (collider.Owner.GetInParents<BuildingController>() is { IsDestroyed: false } building
                && (type == null || building.buildingType == type)
                && building.IsValid()
                && Vector3.DistanceSquared(building.GetPos(), Position) is var distance && distance < least)
            {
                (nearest, least) = (building, distance);
            }
        }

        return nearest;
    }
}
