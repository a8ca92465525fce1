/*
 * Turns each effect into a Buff that changes a stat or acts by its tick, and pairs any mark it
 * shows with an EndAction that hides it. The public methods choose name and strength;
 * AddTurretSlow, AddSlow and AddBurn build most of the buffs. BuffHandler counts the time down and
 * runs the EndAction, whether the buff runs out or is removed.
 */
namespace Larkspur.Game.Units;

// The buffs that buildings, projectiles and heroes put on a unit. Each shows its own mark and takes it off when it ends.
public abstract partial class UnitController
{
    /// <summary>
    /// The floor of SpeedShare only; speeds given as a multiplier, such as the glue's 0, are not
    /// held to it.
    /// </summary>
    private const float SlowestShare = 0.05f;

    /// <summary>Freezes the unit's animation, and with it its attacks.</summary>
    /// <param name="slowPercent">What the speed is multiplied by.</param>
    public void SlowUnitForTime(float slowPercent, float duration)
    {
        if (state != UnitState.Dead)
        {
            // Set even when a turret slow is already running; the end of that buff then lifts the
            // freeze.
            UR.SetFrozen(true);
            AddTurretSlow(slowPercent, duration);
        }
    }

    public void TeslaTurretSlow(float slowPercent, float duration)
    {
        HUD.ShowSlowDebuff(true);
        // This strength is a percentage lost, unlike the multiplier that SlowUnitForTime takes, so
        // it is converted first.
        AddTurretSlow(SpeedShare(slowPercent), duration);
    }

    /// <param name="slowAmount">What the speed is multiplied by.</param>
    public void ApplyGoddessSlowDebuff(float slowAmount) =>
        AddSlow(BuffNames.GoddessSlow, slowAmount, GameSettings.Instance.unitsGlobalSetting.goddessSlowDuration);

    public void ApplyGlueDebuff()
    {
        UR.oilGlueFX.SetActive(state != UnitState.Dead);
        AddSlow(BuffNames.Glue, 0, PerksRessources.timerGlueOilCauldron, () => UR.oilGlueFX.SetActive(false));
    }

    public void ApplyOilCauldronDebuff(float damagePerSecond, float fireDuration) =>
        AddBurn(BuffNames.OilBurn, damagePerSecond, fireDuration);

    /// <param name="damage">Spread over the whole of the fire.</param>
    public void ApplyMortarFireDebuff(float damage, float fireDuration) =>
        AddBurn(BuffNames.MortarBurn, damage / fireDuration, fireDuration);

    public void ApplyBurningMageProjectileDebuff(float damagePerSecond, float fireDuration) =>
        AddBurn(BuffNames.MageBurn, damagePerSecond, fireDuration);

    /// <param name="valueEffect">What the attack period is multiplied by; below 1 is faster.</param>
    public void ApplyWarDrumBuff(float valueEffect)
    {
        HUD.ShowAtkSpeedBuff(true);
        // Infinity counts as a duration above 0, but counting down from it leaves infinity, so the
        // buff lasts until it is removed.
        Stats.AddBuff(new Buff(BuffNames.WarDrum, StatType.AtkSpeed, BuffType.Percentage, valueEffect, float.PositiveInfinity)
        {
            EndAction = () => HUD.ShowAtkSpeedBuff(false),
        });
    }

    /// <param name="valueEffect">Health each second.</param>
    public void ApplyWarDrumHealingBuff(float valueEffect)
    {
        Log.Info("Applying healing buff");
        // The tick does the healing, about once a second; there is no mark to hide, hence no
        // EndAction.
        Stats.AddBuff(new Buff(BuffNames.WarDrumHealing, StatType.Health, BuffType.Percentage, valueEffect, float.PositiveInfinity)
        {
            TickAction = () => Heal(valueEffect),
        });
    }

    /// <param name="valueEffect">The percent of its speed that the unit loses.</param>
    public void ApplyWarDrumSlowingBuff(float valueEffect)
    {
        Log.Info("Applying slowing buff");
        AddSlow(BuffNames.WarDrumSlowing, SpeedShare(valueEffect), float.PositiveInfinity);
    }

    public void RemoveWarDrumBuff() => RemoveBuff(BuffNames.WarDrum);

    public void RemoveWarDrumHealingBuff() => RemoveBuff(BuffNames.WarDrumHealing);

    public void RemoveWarDrumSlowingBuff() => RemoveBuff(BuffNames.WarDrumSlowing);

    /// <summary>
    /// A loss of 30 percent gives 0.7; a loss of 100 would give 0 and is raised to 0.05.
    /// </summary>
    private static float SpeedShare(float slowPercent) => MathF.Max(1 - slowPercent / 100, SlowestShare);

    private void RemoveBuff(string buffName)
    {
        // Without a buff of that name nothing happens, so callers need not check first.
        if (Stats.buffHandler.Find(buffName) is { } buff)
        {
            Stats.RemoveBuff(buff);
        }
    }

    private void AddTurretSlow(float speedShare, float duration)
    {
        // While one is active another is dropped, strength and duration alike, so repeated hits do
        // not prolong it.
        if (Stats.buffHandler.Find(BuffNames.TurretSlow) == null)
        {
            Stats.AddBuff(new Buff(BuffNames.TurretSlow, StatType.MoveSpeed, BuffType.Percentage, speedShare, duration)
            {
                EndAction = EndTurretSlow,
            });
        }
    }

    private void EndTurretSlow()
    {
        // Both marks go, as the shared name does not tell a freeze from a tesla slow.
        UR.SetFrozen(false);
        HUD.ShowSlowDebuff(false);
    }

    private void AddSlow(string name, float speedShare, float duration, Action? ended = null)
    {
        HUD.ShowSlowDebuff(true);
        Stats.AddBuff(new Buff(name, StatType.MoveSpeed, BuffType.Percentage, speedShare, duration)
        {
            EndAction = () =>
            {
                HUD.ShowSlowDebuff(false);
                ended?.Invoke();
            },
        });
    }

    /// <summary>
    /// Damage lands through TakeHit on each tick, about one a second, so passives can change it. A
    /// total must be divided beforehand, as the mortar's is: 30 over 5 seconds comes in as 6.
    /// </summary>
    private void AddBurn(string name, float damagePerTick, float duration)
    {
        if (state == UnitState.Dead)
        {
            return;
        }

        UR.burningFX.SetActive(true);
        Stats.AddBuff(new Buff(name, StatType.Health, BuffType.Flat, -damagePerTick, duration)
        {
            TickAction = () => TakeHit(damagePerTick, false),
            EndAction = () => UR.burningFX.SetActive(false),
        });
    }
}
