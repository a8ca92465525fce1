namespace Larkspur.Game.Units;

public abstract partial class UnitController
{
    protected float AtkDmg => GetStat(StatType.AtkDmg);

    protected float AOERadius => GetStat(StatType.AOERadius);

    protected float AOEDmg => GetStat(StatType.AOEDmg);

    /// <summary>The attack animation has reached the moment of the hit.</summary>
    public void AttackCallback()
    {
        if (state != UnitState.Attack)
        {
            return;
        }

        if (IsTargetValid())
        {
            Attack(currentTarget!);
        }
        else
        {
            State = UnitState.LookForTarget;
        }
    }

    public void TakeHit(float value, bool isCrit)
    {
        if (state == UnitState.Dead)
        {
            return;
        }

        var damage = DamageAfterPassives(value, isCrit);
        if (damage == 0)
        {
            Log.Warning("DODGED!");
            return;
        }

        SoundManager.Play(PC ? "AllyHit" : "EnemyHit");
        UR.unitModel.TakeHit(damage, isCrit);
        Stats.CurrentHealth -= damage;
    }

    public void Heal(float value)
    {
        if (state == UnitState.Dead)
        {
            return;
        }

        var before = CurrentHealth;
        Stats.CurrentHealth += value;
        if (CurrentHealth > before)
        {
            UnitEffects.Heal(Position);
        }
    }

    protected abstract void Attack(IHitable target);

    protected Blow RollBlow()
    {
        var isCrit = Rng.Range(0f, 100f) < GetStat(StatType.CrRate);
        return new Blow(AtkDmg * (isCrit ? GetStat(StatType.CrDmg) / 100 : 1), isCrit);
    }

    protected void Shoot(IHitable target)
    {
        var blow = RollBlow();
        Template.projectile!.Spawn<UnitProjectile>(UR.firePoint.Position).Init(target, blow.Damage, null, blow.IsCrit);
    }

    /// <summary>The units of the other side inside a circle.</summary>
    protected List<UnitController> FoesAround(Vector3 center, float radius) =>
        UnitsManager.Instance.GetUnitsInShape(new CircleShape(center, radius), !PC);

    private void Explode()
    {
        // Cleared first: a foe that explodes in turn must not set this one off again.
        shouldExplode = false;
        foreach (var foe in FoesAround(Position, explosionRange))
        {
            if (foe.IsValid())
            {
                foe.TakeHit(Num.Round(foe.CurrentHealth * PerksRessources.totalPercentDamageWhenExploding / 100), false);
            }
        }

        ImpactEffects.Explosion(Position, explosionRange);
        SoundManager.Play("Explosion");
    }
}
