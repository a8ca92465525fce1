/*
 * Keeps a set of buffed units in step with a circle around the building during battle.
 * StartBuildingForBattle starts the Beat routine, which in each frame releases units that left or
 * are no longer valid, then buffs newcomers of both sides. Death and Reset release all that
 * remain. Drums share the units' buff slots, so Release lets other drums give theirs again.
 */
namespace Larkspur.Game.Battle;

/// <summary>Allies inside its circle attack faster. With perks it also heals them and slows the enemies there.</summary>
public sealed class WarDrumBuildingController : BuildingController
{
    public ParticleEmitter healingPs = null!;
    public SceneObject rangeRing = null!;

    private readonly List<UnitController> buffedUnits = [];

    // The same units again: every unit in range is looked up in every frame.
    private readonly HashSet<UnitController> buffedLookup = [];
    /// <summary>
    /// A scratch list that BuffNewcomers fills and empties for each side, so that no new list is
    /// needed in every frame.
    /// </summary>
    private readonly List<UnitController> inRange = [];

    public WarDrumBuildingSettings Settings => (WarDrumBuildingSettings)buildingSettings;

    protected override float PreviewRadius => Settings.effectRange;

    public override void AttachTilesAt(Vector2Int pos, bool withAnim)
    {
        base.AttachTilesAt(pos, withAnim);
        rangeRing.SetActive(true);
    }

    public override void Grabbed()
    {
        base.Grabbed();
        rangeRing.SetActive(false);
    }

    public override void StartBuildingForBattle()
    {
        base.StartBuildingForBattle();
        StartWarDrumsEffect();
    }

    public override void Death()
    {
        base.Death();
        rangeRing.SetActive(false);
        StopWarDrumsEffect();
    }

    public override void Reset()
    {
        base.Reset();
        // Death hides the ring, so it is shown again here, but only for a drum that stands on the
        // board.
        rangeRing.SetActive(OnBoard);
        StopWarDrumsEffect();
    }

    /// <summary>
    /// Takes back all three buffs, whichever were given, so the caller needn't know the unit's side
    /// or the perks active at the time.
    /// </summary>
    private static void Unbuff(UnitController unit)
    {
        unit.RemoveWarDrumBuff();
        unit.RemoveWarDrumHealingBuff();
        unit.RemoveWarDrumSlowingBuff();
    }

    private void StartWarDrumsEffect()
    {
        if (PerksRessources.shouldWarDrumsHealUnits)
        {
            healingPs.Play();
        }

        StartRoutine(Beat());
    }

    private IEnumerator<Wait> Beat()
    {
        // The circle is built once, when the routine starts, so a later change of position or
        // range has no effect on this run.
        var circle = new CircleShape(Position, Settings.effectRange);
        while (!IsDestroyed)
        {
            // Runs backwards because Release removes the entry at i, which shifts only entries
            // that were already checked.
            for (var i = buffedUnits.Count - 1; i >= 0; i--)
            {
                if (!buffedUnits[i].IsValid() || !circle.Contains(buffedUnits[i].GetPos()))
                {
                    Release(i);
                }
            }

            BuffNewcomers(playerControlled: true, circle);
            BuffNewcomers(playerControlled: false, circle);
            yield return Wait.Frame;
        }
    }

    private void BuffNewcomers(bool playerControlled, CircleShape circle)
    {
        UnitsManager.Instance.GetUnitsInCircle(circle, playerControlled, inRange);
        foreach (var unit in inRange)
        {
            // Add returns false for a unit that is already in the set, so a unit that stays inside
            // gets its buff once and not in every frame.
            if (unit.IsValid() && buffedLookup.Add(unit))
            {
                buffedUnits.Add(unit);
                Buff(unit);
            }
        }

        inRange.Clear();
    }

    private void Buff(UnitController unit)
    {
        if (unit.PC)
        {
            // Attack speed is a period, so a faster beat is a smaller factor.
            unit.ApplyWarDrumBuff(1 / (1 + Settings.GetHaste(Level)));
            if (PerksRessources.shouldWarDrumsHealUnits)
            {
                unit.ApplyWarDrumHealingBuff(PerksRessources.wardDrumsHealingPercent);
            }
        }
        else if (PerksRessources.shouldWarDrumsSlowUnits)
        {
            unit.ApplyWarDrumSlowingBuff(PerksRessources.wardrumsSlowPercent);
        }
    }

    private void Release(int index)
    {
        var unit = buffedUnits[index];
        // The unit leaves this drum's list and set before the search below, so this drum doesn't
        // find itself and buff the unit again.
        buffedUnits.RemoveAt(index);
        buffedLookup.Remove(unit);
        Unbuff(unit);

        // A unit holds one drum's buffs at a time, so another drum that still reaches it must give them anew.
        foreach (var building in BuildingsManager.Buildings)
        {
            if (building is WarDrumBuildingController other && other.buffedLookup.Contains(unit) && unit.IsValid())
            {
                other.Buff(unit);
            }
        }
    }

    /// <summary>
    /// Empties the list from its end, so no entries have to shift. With nothing buffed the loop
    /// does nothing, so a Reset after Death does no harm.
    /// </summary>
    private void StopWarDrumsEffect()
    {
        healingPs.Stop();
        while (buffedUnits.Count > 0)
        {
            Release(buffedUnits.Count - 1);
        }
    }
}
