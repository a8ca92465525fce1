namespace Larkspur.Game.Units;

/// <summary>A hero who shoots, and whose special attack comes after a cooldown instead of a number of attacks.</summary>
public abstract class RangedHero : UHeroController
{
    // Seconds of fight until the next special attack.
    private float specialAttackTimer;

    public override bool SpecialAttackReady => specialAttackTimer <= 0;

    protected abstract float SpeAtkCooldown { get; }

    protected void ResetSpecialAttackCooldown() => specialAttackTimer = SpeAtkCooldown;

    protected override void OnActivate()
    {
        base.OnActivate();
        GameSceneManager.OnFightPhaseEnd += ResetSpecialAttackCooldown;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnFightPhaseEnd -= ResetSpecialAttackCooldown;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFighting && GameSceneManager.Instance.IsGameRunning)
        {
            UpdateSpecialAttackTimer();
        }
    }

    protected override void ClassicAttack(IHitable target) => Shoot(target);

    private void UpdateSpecialAttackTimer()
    {
        specialAttackTimer -= Time.Delta;
        if (SpecialAttackReady && State != UnitState.Attack && CurrentTarget?.IsValid() == true)
        {
            State = UnitState.Attack;
        }
    }
}
