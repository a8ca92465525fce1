/*
 * Deals, lays out and clears the offers. OnBuildStart and RerollAllBuildings both go through
 * CreateNewBuildings, which empties the row and schedules Deal; Deal asks OfferPicker for the
 * kinds, spawns them and lets UpdateBuildingsPos place them. Additions and removals also end in
 * UpdateBuildingsPos, which turns the reroll button on again. currentRollIndex ties the deals of a
 * wave to its scripted offers, and the fight's start cancels a deal that is still pending.
 */
namespace Larkspur.Game.Battle;

/// <summary>The row of buildings on offer below the board. It is dealt at every build start and reroll, and cleared by the fight.</summary>
public sealed partial class GrabZoneManager : SingletonMono<GrabZoneManager>
{
    private const float DealDelay = 0.1f;
    private const float RerollCooldown = 0.3f;
    private const int FirstWaveIndexOfStrongOffers = 10;
    private const int LastLevelWithMergeHints = 5;

    public float spacing;
    public Rect grabZoneRecttransform = null!;

    /// <summary>The row of a resumed battle, waiting for the first deal.</summary>
    public List<BuildingType>? buildingsToLoad;

    /// <summary>One of the offers already costs a video.</summary>
    public bool hasRVBuilding;

    private readonly List<BuildingController> buildingsList = [];
    /// <summary>
    /// Deals made since the last fight ended: 0 for the opening row, 1 for the first reroll.
    /// </summary>
    private int currentRollIndex;
    private Tween? pendingDeal;

    public static event Action? Rerolled;

    /// <summary>
    /// A copy, so callers can remove buildings while they walk through it.
    /// </summary>
    public static List<BuildingController> BuildingsInGrabZone => [.. Instance.buildingsList];

    public int BuildingsCount => buildingsList.Count;

    /// <summary>The row has been cleared and its next offers are about to appear.</summary>
    public bool IsDealing => pendingDeal is { IsPlaying: true };

    private static RerollBuildingsButtonController RerollButton => GameUIManager.Instance.rerollButton;

    public bool HasBuilding(BuildingController building) => buildingsList.Contains(building);

    public bool IsPointerOverGrabZoneArea(Vector3 worldPos) => grabZoneRecttransform.Contains(Camera.Main.WorldToScreen(worldPos));

    public void AddBuilding(BuildingController building)
    {
        if (HasBuilding(building))
        {
            return;
        }

        buildingsList.Add(building);
        // Deal sets local positions, which are only right once the building hangs under the row.
        building.Owner.SetParent(Owner);
        building.SpawnAnimation(buildingsList.Count * 0.05f);
        building.PlaceBuildingCorrectlyInGrabZone();
        UpdateBuildingsPos();
    }

    public void RemoveBuilding(BuildingController building)
    {
        // Also handles BuildingsManager.Removed, so it must accept buildings that are not in the
        // row; for those nothing moves.
        if (buildingsList.Remove(building))
        {
            UpdateBuildingsPos();
        }
    }

    public void RemoveAllBuildings()
    {
        // Without this, a deal scheduled just before the fight or a second reroll would still fill
        // the row.
        pendingDeal?.Kill();
        var offers = BuildingsInGrabZone;
        // Emptied before the buildings go, so that a Removed event raised meanwhile finds nothing
        // here and does not lay out the row again for each one.
        buildingsList.Clear();
        offers.ForEach(building => BuildingsManager.Instance.RemoveBuilding(building));
    }

    public void UpdateBuildingsPos()
    {
        foreach (var (building, place) in Places())
        {
            building.SlideTo(Owner.ToWorld(place));
            building.UpdateScale();
        }

        Tweens.After(RerollCooldown, this, () => RerollButton.rerollButton.Interactable = true);
        CheckForDuplicateBuildings();
    }

    /// <summary>On the first levels, marks every building that has an equal somewhere.</summary>
    public void CheckForDuplicateBuildings()
    {
        if (SaveUtils.CurrentLevel > LastLevelWithMergeHints)
        {
            return;
        }

        // Type and level must both match: of two level 1 archers and one of level 2, only the
        // first two are marked.
        foreach (var equals in BuildingsManager.Buildings.ToLookup(building => (building.buildingType, building.Level)))
        {
            foreach (var building in equals)
            {
                building.ToggleMergeableFeedback(equals.Count() > 1);
            }
        }
    }

    /// <summary>Spends a free reroll, or else tokens. Without either nothing happens.</summary>
    public void BuyRerollBuildings()
    {
        var price = GameSettings.Instance.generalData.RerollPrice;
        if (PerksRessources.freeRerollsRemaining > 0)
        {
            // Taken off before the reroll, because that redraws the button with the number left.
            PerksRessources.freeRerollsRemaining--;
            RerollAllBuildings();
        }
        else if (ResourceMethods.HasEnough(ResourceType.Tokens, price))
        {
            Checkout.PayInBattle(Purchase.Reroll, () =>
            {
                // Runs as the payment's callback, so only a reroll paid in tokens is counted; a
                // free one is not.
                SaveUtils.RerollCount++;
                RerollAllBuildings();
            }, Cost.Of(ResourceType.Tokens, price));
        }
    }

    public void RerollAllBuildings()
    {
        hasRVBuilding = false;
        CreateNewBuildings();
        SoundManager.Play("RerollButton");
        RerollButton.ShowRerollPrice();
        BlockersManager.Instance.CheckBlockersPrice();
        // Listeners find the row empty at this point, since the deal follows DealDelay later.
        Rerolled?.Invoke();
    }

    protected override void OnActivate()
    {
        // Both are static and would otherwise carry over from the battle before.
        heroInitialSpawnDone = false;
        spawnedHeroBuilding = null;
        GameSceneManager.OnBuildPhaseStart += OnBuildStart;
        GameSceneManager.OnFightPhaseStart += OnFightStart;
        GameSceneManager.OnFightPhaseEnd += ResetForNewRound;
        BuildingsManager.OnBuildingMerged += CheckForDuplicateBuildings;
        BuildingsManager.Removed += RemoveBuilding;
    }

    protected override void OnDeactivate()
    {
        GameSceneManager.OnBuildPhaseStart -= OnBuildStart;
        GameSceneManager.OnFightPhaseStart -= OnFightStart;
        GameSceneManager.OnFightPhaseEnd -= ResetForNewRound;
        BuildingsManager.OnBuildingMerged -= CheckForDuplicateBuildings;
        BuildingsManager.Removed -= RemoveBuilding;
    }

    private static void HideBuildingMergeFeedback()
    {
        foreach (var building in BuildingsManager.Buildings)
        {
            building.ToggleMergeableFeedback(false);
        }
    }

    private void OnBuildStart()
    {
        CreateNewBuildings();
        // The hero takes its spot before the delayed deal runs, so Places already shifts the new
        // row to make room.
        TrySpawnHeroBuilding();
    }

    private void OnFightStart()
    {
        RemoveAllBuildings();
        HideBuildingMergeFeedback();
        RemoveHeroBuildingNoPlaced();
    }

    private void ResetForNewRound() => currentRollIndex = 0;

    private void CreateNewBuildings()
    {
        RemoveAllBuildings();
        pendingDeal = Tweens.After(DealDelay, this, Deal);
    }

    private void Deal()
    {
        var (level, wave) = (GameManager.CurrentLevelIndex, RoundManager.Instance.ActualRoundIndex);
        var kinds = GetBuildingsToSpawn();
        // Pick puts scripted kinds first; shuffling hides that. The list is Pick's own, so the
        // level's pool keeps its order.
        kinds.Shuffle();
        // OfType skips a kind for which SpawnBuilding returns null, which leaves a shorter row.
        foreach (var building in kinds.Select(BuildingsManager.Instance.SpawnBuilding).OfType<BuildingController>())
        {
            // The index counts from 0, so this begins with the eleventh wave.
            if (wave >= FirstWaveIndexOfStrongOffers)
            {
                building.OverriveLevel(2);
            }

            AddBuilding(building);
            building.GetRVBuilding();

            // The reroll that the first level teaches is made worth its price.
            if ((level, wave, currentRollIndex) == (0, 1, 1))
            {
                building.OverriveLevel(2);
            }
        }

        // Fresh offers grow where they stand instead of sliding in from wherever the pool left them.
        foreach (var (building, place) in Places())
        {
            building.Owner.LocalPosition = place;
        }

        UpdateBuildingsPos();
        // Raised last, so that everything above still sees the number of the roll being dealt.
        currentRollIndex++;
    }

    private List<BuildingType> GetBuildingsToSpawn()
    {
        var level = GameManager.CurrentLevelIndex;
        var pool = GameSettings.Instance.buildingPoolPerLevelDataList.buildingPoolData[level].buildingPoolPerLevel;
        // The row size also sets the step through the scripted list: with 3 a row, roll 1 takes
        // its fourth to sixth entries.
        return OfferPicker.Pick(level == 0 ? 2 : 3, pool, GetRiggedList(), currentRollIndex, RoundManager.Instance.ActualRoundIndex == 0);
    }

    private List<BuildingType> GetRiggedList()
    {
        var saved = buildingsToLoad;
        // Used up by the first deal, so rerolls after a resume follow the wave's script again.
        buildingsToLoad = null;
        return saved is { Count: > 0 } ? saved : RoundManager.Instance.CurrentRound.riggedBuildingControllers;
    }

    private IEnumerable<(BuildingController Building, Vector3 Place)> Places()
    {
        // The row is centred on its owner. Three offers of width 1 with spacing 5.15 make 13.3, so
        // the cursor starts at -6.65 and the centres fall at -6.15, 0 and 6.15. An empty row gives
        // a negative total, but then nothing is yielded.
        var total = buildingsList.Sum(building => building.Size.X) + (spacing * (buildingsList.Count - 1));
        var cursor = (spawnedHeroBuilding is { OnBoard: false } ? shiftForHero : 0) - (total / 2);
        foreach (var building in buildingsList)
        {
            yield return (building, new Vector3(cursor + (building.Size.X / 2f), 0, 0));
            cursor += building.Size.X + spacing;
        }
    }
}
