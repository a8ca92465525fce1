/*
 * Holds the list of buildings in play and passes the phases of the battle on to them.
 * SpawnBuilding takes a building from the pool and appends it, and RemoveBuilding drops it and
 * gives it back. Init prepares the buildings already listed, then rebuilds a saved battle through
 * SpawnBuilding and Restore. The fight and build events, subscribed in OnActivate, lead to
 * StartBattle, StopBattle and RepairBuildings. The list is an immutable array that is replaced on
 * each change, so a loop goes on walking the array it began with.
 */
using System.Collections.Immutable;

namespace Larkspur.Game.Battle;

/// <summary>Knows every building of the battle, on the board or on offer. All of them come and go through it.</summary>
public sealed class BuildingsManager : SingletonMono<BuildingsManager>
{
    private const float PauseBeforeGold = 1;

    public static Action? OnBuildingMerged;

    /// <summary>Raised just before a building leaves the list.</summary>
    public static Action<BuildingController>? Removed;

    public HomeBuilding? homeBuildingRef;

    private ImmutableArray<BuildingController> buildings = [];

    /// <summary>In the order of their spawning. It is a snapshot that costs nothing to take, so it may be walked while removing.</summary>
    public static ImmutableArray<BuildingController> Buildings => Alive?.buildings ?? [];

    public static BuildingsDataList BuildingsDataList => GameSettings.Instance.buildingsDataList;

    /// <summary>Whether a rectangle lies on the board and is free of holes, of tiles and of the given cells.</summary>
    public static bool CanPlaceShape(Vector2Int pivot, int width, int height, ICollection<Vector2Int> occupied) =>
        Rectangle(pivot, (width, height)).All(pos =>
            !occupied.Contains(pos) && GridManager.Instance.GetCell(pos) is { IsOccupied: false, IsCellPermanentBlocker: false });

    public void Init()
    {
        foreach (var building in buildings)
        {
            building.Init();
        }

        // Comes after the loop, since SpawnBuilding already calls Init on what it makes. In the
        // other order, each restored building would be initialised twice.
        InitLoadedGame();
    }

    /// <summary>
    /// The result is not always a new building: a second home gives back the first, and a type
    /// without settings gives null.
    /// </summary>
    public BuildingController? SpawnBuilding(BuildingType type)
    {
        if (type == BuildingType.HomeBuilding && homeBuildingRef != null)
        {
            Log.Error("Home building already exists, cannot spawn another one.");
            return homeBuildingRef;
        }

        if (BuildingsDataList.Get(type) is not { } settings)
        {
            Log.Error($"No settings found for the building {type}.");
            return null;
        }

        var building = Pool.Spawn(settings.Template, GridManager.Instance.Owner);
        building.Init();
        buildings = buildings.Add(building);
        return building;
    }

    public bool RemoveBuilding(BuildingController building)
    {
        // A second removal of the same building ends here, before Removed is raised again or the
        // pool gets the building twice.
        if (!building.Owner.IsActive || !buildings.Contains(building))
        {
            Log.Error("Couldnt remove building");
            return false;
        }

        Removed?.Invoke(building);
        buildings = buildings.Remove(building);
        Pool.Despawn(building);
        return true;
    }

    /// <summary>
    /// The target stays and gains the level, while the other goes back to the pool. Callers must
    /// settle beforehand whether the two may merge: nothing is tested here, and the result is true
    /// in every case.
    /// </summary>
    public bool TryMergeBuildings(BuildingController mergedBuilding, BuildingController targetBuilding)
    {
        Haptics.Play(Haptic.HeavyImpact);
        targetBuilding.LevelUp();
        StatsController.bufferedBuildingController = targetBuilding;
        var size = targetBuilding.Size;
        // LevelUp has run by now, so Level is the new one. A target now at level 3 passes 2, and
        // one that covers 2 by 1 cells passes 3 as its size.
        XPBarController.Instance.xpGainedOnMerge(targetBuilding.Level - 1, targetBuilding.Position, size.X + size.Y);
        RemoveBuilding(mergedBuilding);
        SoundManager.Play($"Level{targetBuilding.Level}Merge");
        BuildingCollectionSaver.LevelUpBuildingOfType(targetBuilding.buildingType, targetBuilding.Level);
        OnBuildingMerged?.Invoke();
        if (PerksRessources.shouldGiveCoinsPerMerge)
        {
            TokenPayout.Fly(1, targetBuilding.Position);
        }

        return true;
    }

    /// <summary>A resumed battle brings its own.</summary>
    public void PlaceMandatoryBuildings()
    {
        if (GameSceneManager.GameToLoad == null)
        {
            PlaceMainBuilding();
        }
    }

    /// <summary>For a revive. The offers are left alone: a reset would lower them to level 1.</summary>
    public void ResetBoardBuildings()
    {
        foreach (var building in OnBoard<BuildingController>())
        {
            building.Reset();
        }
    }

    /// <summary>Lets the home and the banks pay, and lasts until the first token of each has arrived.</summary>
    public IEnumerator<Wait> GiveGoldEndRound()
    {
        // With no bank on the board and a base income of 0 there is nothing to wait for, so the
        // pause is skipped.
        if (OnBoard<BankBuildingController>().Any() || GameSettings.Instance.generalData.baseAmountGoldEndRound > 0)
        {
            yield return Wait.Seconds(PauseBeforeGold);
        }

        // ToList starts every payment at once. Without it, each would start only when the loop
        // below reached it, and the payers would pay one after another. Waiting for them in turn
        // lasts as long as the slowest.
        var payments = OnBoard<IPaysTokens>().Select(payer => StartRoutine(payer.GiveTokenAnimEndRound())).ToList();
        foreach (var payment in payments)
        {
            yield return Wait.For(payment);
        }
    }

    /// <summary>The price after the best banner on the board, which never makes a reroll free.</summary>
    public int ApplyRerollPriceReduction(int basePrice)
    {
        // MaxBy gives null when no banner is on the board, and the price then stays as it was.
        var banner = OnBoard<BannerBuildingController>().MaxBy(candidate => candidate.Level);
        // With a factor of 0.9, a level 2 banner turns a price of 10 into 10 * 0.81 = 8.1, so 8. A
        // price of 1 would be floored to 0 and is lifted to 1.
        return banner == null ? basePrice : Math.Max(1, Num.Floor(basePrice * banner.Settings.GetPriceDecrease(banner.Level)));
    }

    public BuildingController? GetBuildingControllerFromCell(CellController cell) => BuildingController.On(cell);

    /// <summary>
    /// Each graveyard decides for itself: SpawnPassiveUnit raises nothing when no enemies are left,
    /// when its units are at the cap or when it is destroyed.
    /// </summary>
    public void TrySpawnGraveyardUnit()
    {
        foreach (var building in buildings)
        {
            (building as PassiveUnitSpawnBuildingController)?.SpawnPassiveUnit();
        }
    }

    /// <summary>
    /// Reaches the buildings on offer too, so one that is placed later has already had the
    /// increase. Buildings spawned after the call are not touched by it.
    /// </summary>
    public void IncreaseMaxHealthByPercentageForAllBuildings(float percentage)
    {
        foreach (var building in buildings)
        {
            building.healthBar.ChangeMaxHealth(percentage);
        }
    }

    public void IncreaseDamageByPercentageForAllTurretBuildings(float percentage)
    {
        foreach (var turret in buildings.OfType<TurretBuildingController>())
        {
            turret.UpgradeDamage(percentage);
        }
    }

    /// <summary>
    /// These events are static and hold on to their handlers, so each line here needs its
    /// counterpart in OnDeactivate. A manager left subscribed would still be called after it is
    /// deactivated.
    /// </summary>
    protected override void OnActivate()
    {
        GameSceneManager.OnFightPhaseStart += StartBattle;
        GameSceneManager.OnFightPhaseEnd += StopBattle;
        GameSceneManager.OnBuildPhaseStart += RepairBuildings;
    }

    protected override void OnDeactivate()
    {
        GameSceneManager.OnFightPhaseStart -= StartBattle;
        GameSceneManager.OnFightPhaseEnd -= StopBattle;
        GameSceneManager.OnBuildPhaseStart -= RepairBuildings;
    }

    /// <summary>Row by row from the bottom.</summary>
    private static IEnumerable<Vector2Int> Rectangle(Vector2Int corner, Vector2Int size) =>
        from y in Enumerable.Range(corner.Y, size.Y)
        from x in Enumerable.Range(corner.X, size.X)
        select new Vector2Int(x, y);

    /// <summary>
    /// The array is taken at the call, but OnBoard is tested as the walk goes on. T may be an
    /// interface such as IPaysTokens, which finds the home and the banks together.
    /// </summary>
    private IEnumerable<T> OnBoard<T>() => buildings.Where(building => building.OnBoard).OfType<T>();

    /// <summary>Puts the home in the middle of the bottom row, or else on the first stretch without a hole.</summary>
    private static bool CanPlaceWithoutBlocker(Vector2Int bottomLeft, Vector2Int size) => CanPlaceShape(bottomLeft, size.X, size.Y, []);

    private void PlaceMainBuilding()
    {
        var size = BuildingsDataList.Get(BuildingType.HomeBuilding)!.Size;
        // On 9 columns, a home 3 wide starts at 4 - 1 = 3 and covers columns 3 to 5.
        var middle = new Vector2Int((GridManager.Columns / 2) - (size.X / 2), 0);
        // The middle is only put in front of the full scan, which goes on upwards from the bottom
        // row. If no corner fits, no home is placed and homeBuildingRef is left as it was.
        foreach (var corner in Rectangle((0, 0), (GridManager.Columns, GridManager.Rows)).Prepend(middle))
        {
            if (CanPlaceWithoutBlocker(corner, size))
            {
                // AttachTilesAt is given the home's middle column, not its left corner, so half
                // the width is added back: corner 3 and width 3 give 4.
                PlaceHomeBuilding((corner.X + (size.X / 2), corner.Y));
                return;
            }
        }
    }

    private void PlaceHomeBuilding(Vector2Int position)
    {
        homeBuildingRef = (HomeBuilding)SpawnBuilding(BuildingType.HomeBuilding)!;
        homeBuildingRef.AttachTilesAt(position, withAnim: false);
        homeBuildingRef.UpdateScale();
    }

    private void StartBattle()
    {
        // Buildings on offer take no part in the fight. StopBattle and RepairBuildings go over the
        // whole list, offers included.
        foreach (var building in OnBoard<BuildingController>())
        {
            building.StartBuildingForBattle();
        }
    }

    private void StopBattle()
    {
        foreach (var building in buildings)
        {
            building.StopBuilding();
        }
    }

    private void RepairBuildings()
    {
        foreach (var building in buildings)
        {
            building.RepairBuilding();
        }
    }

    private void InitLoadedGame()
    {
        var snapshot = GameSceneManager.GameToLoad;
        foreach (var record in snapshot?.buildings ?? [])
        {
            // Restore sets homeBuildingRef as soon as the first home is back, so a later record of
            // a home is skipped.
            var isSecondHome = record.type == BuildingType.HomeBuilding && homeBuildingRef != null;
            // A hero's post comes back only with a saved hero whose health is above 0. A save
            // without a hero counts as a fallen one.
            var isFallenHero = record.type == BuildingType.HeroBuilding && snapshot!.hero is not { health: > 0 };
            if (!isSecondHome && !isFallenHero && SpawnBuilding(record.type) is { } building)
            {
                Restore(building, record);
            }
        }
    }

    private void Restore(BuildingController building, BuildingSaveData record)
    {
        building.OverriveLevel(record.level);
        if (building is HomeBuilding home)
        {
            homeBuildingRef = home;
        }
        else if (building is HeroBuilding hero)
        {
            GrabZoneManager.spawnedHeroBuilding = hero;
        }

        building.AttachTilesAt(GridManager.Instance.LocalToGridPos(record.localPosition), withAnim: false);
        building.UpdateScale();
    }
}
