namespace Larkspur.Game.Battle;

// An offer that comes at a higher level in return for a video or a ticket.
public abstract partial class BuildingController
{
    public RVBuildingSupportController rvBuildingSupportController = null!;

    /// <summary>It wears the badge, and cannot be grabbed until that is paid for.</summary>
    public bool IsRVBuilding => rvBuildingSupportController.Owner.IsActiveSelf;

    /// <summary>Rolls whether a fresh offer becomes the row's one rewarded offer.</summary>
    public void GetRVBuilding()
    {
        HideBadge();
        var row = GrabZoneManager.Instance;
        if (!GameManager.IsConnectedOnline || this is not UnitSpawnBuildingController || row.hasRVBuilding || !RVManager.CanShowRV)
        {
            return;
        }

        var roll = Rng.Range(0, 100);
        var (offeredLevel, chanceKey) = (RoundManager.Instance.ActualRoundIndex + 1) switch
        {
            >= 9 => (4, "RV_BuildingChancePercentRound9Plus"),
            >= 7 => (3, "RV_BuildingChancePercentRound7Plus"),
            >= 4 => (2, "RV_BuildingChancePercentRound4To6"),
            _ => (0, null),
        };
        if (chanceKey != null && roll < QVRemoteConfig.GetIntValue(chanceKey))
        {
            ActivateRVBuilding(offeredLevel);
        }
    }

    public void ActivateRVBuilding(int offeredLevel)
    {
        SetBuildingToRV();
        Level = offeredLevel;
        GrabZoneManager.Instance.hasRVBuilding = true;
    }

    public void SetBuildingToRV() => rvBuildingSupportController.Owner.SetActive(true);

    public virtual void AdWatched() => HideBadge();

    private void HideBadge() => rvBuildingSupportController.Owner.SetActive(false);
}
