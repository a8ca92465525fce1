namespace Larkspur.Game.Units;

public abstract partial class UnitController
{
    protected float AtkDmg => GetStat(StatType.AtkDmg);

    protected float AOERadius => GetStat(StatType.AOERadius);

    protected float AOEDmg => GetStat(StatType.AOEDmg);

    /// <summary>The attack animation has reached the moment of the hit.</summary>
    public void AttackCallback()
    {
        if (state == UnitState.Attack)
        {
            Attack();
        }
    }

    /// <summary>The attack animation has been left. A victory or a stun that cut it short stands.</summary>
    public void AttackAnimDoneCallBack()
    {
        if (state is not (UnitState.Victory or UnitState.Stun))
        {
            State = UnitState.LookForTarget;
        }
    }

    public void Attack()
    {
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

    /// <summary>Settles the damage of an attack on the current target, and tells the passives of it.</summary>
    /// <param name="factor">A special attack's multiple of the damage, taken before the critical one.</param>
    protected Blow RollBlow(float factor = 1)
    {
        var isCrit = Rng.Range(0f, 100f) < GetStat(StatType.CrRate);
        var blow = new Blow(AtkDmg * factor * (isCrit ? GetStat(StatType.CrDmg) / 100 : 1), isCrit);
        passives?.OnAttack?.Invoke(passives, currentTarget!, blow.Damage, isCrit);
        return blow;
    }

    protected void Shoot(IHitable target)
    {
        var blow = RollBlow();
        Template.projectile!.Spawn<UnitProjectile>(UR.firePoint.Position).Init(target, blow.Damage, null, blow.IsCrit);
    }

    private void Explode()
    {
        // Cleared first: a foe that explodes in turn must not set this one off again.
        shouldExplode = false;
        foreach (var foe in UnitsManager.Instance.GetUnitsInShape(new CircleShape(Position, explosionRange), !PC))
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
