/*
 * Runs the routine Train from the start of the fight for as long as CanAct holds. Train waits for
 * room, then for a cooldown, and spawns through the base class, whose list of living units decides
 * HasRoom. OnFrame fills the cooldown alongside it, and Train sets it back to 0 after each unit.
 */
namespace Larkspur.Game.Battle;

/// <summary>Trains one unit for each cooldown, up to its cap. Its level sets the cap and the pace, the card the units' level.</summary>
public sealed class UnitSpawnBuildingController : SpawnerController
{
    private const float RecheckWhenFull = 0.5f;
    private const float PauseAfterSpawn = 0.25f;

    /// <summary>What perks add to the cap, as of the moment that the building left the pool.</summary>
    public int additionalUnitToSpawn;

    public override int MaxPop => base.MaxPop + additionalUnitToSpawn;

    private bool HasRoom => Units.Count < MaxPop;

    public override void StartBuildingForBattle()
    {
        base.StartBuildingForBattle();
        StartRoutine(Train());
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SetAdditionnalUnitToSpawnCount();
    }

    protected override void OnFrame()
    {
        // At the cap the cooldown stands still, just as Train starts none until there is room.
        // Outside a fight this is false as well, so the indicator is set then too.
        var isTraining = FightOnGoing && HasRoom;
        healthBar.SetMaxPopIndicator(!isTraining);
        if (isTraining)
        {
            Recharge(GetEffectiveCooldown());
        }
    }

    private void SetAdditionnalUnitToSpawnCount() =>
        additionalUnitToSpawn = Settings.unitToSpawn switch
        {
            UnitType.Warrior => PerksRessources.additionnalNumberOfWarriorUnits,
            UnitType.Archer => PerksRessources.additionnalNumberOfArcherUnits,
            UnitType.Horseman => PerksRessources.additionnalNumberOfHorsemanUnits,
            UnitType.AllyMage => PerksRessources.additionnalNumberOfMageUnits,
            _ => 0,
        };

    private IEnumerator<Wait> Train()
    {
        while (CanAct)
        {
            // A death makes room, which is noticed within half a second. The full cooldown
            // follows, so a lost unit is not replaced at once.
            while (!HasRoom)
            {
                yield return Wait.Seconds(RecheckWhenFull);
            }

            yield return Wait.Seconds(GetEffectiveCooldown());
            // The building may have been broken during the cooldown, and then the unit must not
            // appear.
            if (IsDestroyed)
            {
                yield break;
            }

            // A unit type without a card is trained at level 1.
            Spawn(GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(Settings.unitToSpawn)?.Level ?? 1);
            RaiseCooldownDone();
            // Adds to the time between units: with a cooldown of 4 seconds, one comes every 4.25
            // seconds while there is room.
            yield return Wait.Seconds(PauseAfterSpawn);
            currentCooldown = 0;
        }
    }
}
