/*
 * Ends the game as lost when it breaks and, once a perk has armed it, shoots during the fight.
 * StartBuildingForBattle starts AttackLoop, which picks the nearest target after each cooldown and
 * starts a Shoot routine for the burst; StopBuilding ends them all. The payout goes through
 * TokenPayout.From.
 */
namespace Larkspur.Game.Battle;

/// <summary>What the player defends. It pays the base income after each wave, and with a perk it shoots.</summary>
public sealed class HomeBuilding : BuildingController, IPaysTokens
{
    private const float TimeBetweenShots = 0.3f;

    public SceneObject firePoint = null!;

    public event Action? OnWeaponShoot;

    private HomeBuildingSettings Settings => (HomeBuildingSettings)buildingSettings;

    public IEnumerator<Wait> GiveBaseTokenAnim() => TokenPayout.From(this, GameSettings.Instance.generalData.baseAmountGoldEndRound);

    IEnumerator<Wait> IPaysTokens.GiveTokenAnimEndRound() => GiveBaseTokenAnim();

    public override void StartBuildingForBattle()
    {
        base.StartBuildingForBattle();
        if (!IsDestroyed && PerksRessources.homeBuildingHasBeenSetToTurret)
        {
            StartRoutine(AttackLoop());
            healthBar.ShowCooldownBar(true);
        }
    }

    // No reset here: a fallen home must stay fallen until a revive.
    public override void StopBuilding() => StopAllRoutines();

    protected override void SetBroken()
    {
        base.SetBroken();
        GameSceneManager.GameEnded?.Invoke(new EndGameData(win: false), 0);
    }

    private IHitable? FindNearestTarget(float maxDistance) => Targeting.Nearest(Position, maxDistance);

    private IEnumerator<Wait> AttackLoop()
    {
        while (!IsDestroyed)
        {
            if (FindNearestTarget(Settings.range) is { } target)
            {
                // Started without waiting for it, so the cooldown counts from the first shot. A
                // burst that lasts longer than the cooldown overlaps the next one.
                StartRoutine(Shoot(target));
            }

            yield return Wait.Seconds(Settings.cooldown);
        }
    }

    private IEnumerator<Wait> Shoot(IHitable target)
    {
        // One shot for each level, all at the target picked at the start: level 3 fires at 0, 0.3
        // and 0.6 seconds.
        for (var i = 0; i < Level; i++)
        {
            var damage = OffensiveBuildingExtension.SkillBonusMultiplier * Settings.damage;
            Settings.projectile.Spawn<UnitProjectile>(firePoint.Position).Init(target, damage, null, false);
            OnWeaponShoot?.Invoke();
            yield return Wait.Seconds(TimeBetweenShots);
        }
    }
}
