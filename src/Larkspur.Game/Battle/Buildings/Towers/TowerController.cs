namespace Larkspur.Game.Battle;

/// <summary>The attack cycle of every tower: recharge, find a target, run a sequence of shots.</summary>
public abstract class TowerController : BuildingController
{
    /// <summary>The time between two looks around for a target.</summary>
    public float cooldownTurret = 0.05f;

    /// <summary>One shot leaves from each.</summary>
    public List<SceneObject> firePoint = [];

    /// <summary>Raised once for each shot, after it has left.</summary>
    public event Action? OnWeaponShoot;

    /// <summary>What the last look around found.</summary>
    public IHitable? Target { get; private set; }

    /// <summary>Fixed when the building leaves the pool. Merging adds shots, not damage.</summary>
    public float Damage { get; protected set; }

    public abstract float Range { get; }

    protected override float PreviewRadius => Range;

    /// <summary>How long it takes to recharge.</summary>
    protected virtual float Threshold => GetEffectiveCooldown();

    public override void StartBuildingForBattle()
    {
        base.StartBuildingForBattle();
        StartRoutine(AttackLoop());
    }

    public override void Reset()
    {
        base.Reset();
        Target = null;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Damage = OffensiveBuildingExtension.Scaled(buildingSettings.damage);
    }

    protected override void OnFrame()
    {
        if (FightOnGoing)
        {
            Recharge(Threshold);
        }
    }

    protected virtual IHitable? FindTarget() => UnitsManager.GetClosestUnit(Position, false, Range);

    protected abstract IEnumerator<Wait> Shoot(IHitable target);

    /// <summary>The nearest other enemy in range, or the same one again when it is alone.</summary>
    protected IHitable FindNextTarget(IHitable previous) => Targeting.Nearest(Position, Range, except: previous) ?? previous;

    protected void RaiseWeaponShoot() => OnWeaponShoot?.Invoke();

    private IEnumerator<Wait> AttackLoop()
    {
        while (CanAct)
        {
            Target = FindTarget();
            if (Target != null && currentCooldown >= Threshold)
            {
                StartRoutine(Shoot(Target));
                currentCooldown = 0;
                RaiseCooldownDone();
            }

            yield return Wait.Seconds(cooldownTurret);
        }
    }
}
