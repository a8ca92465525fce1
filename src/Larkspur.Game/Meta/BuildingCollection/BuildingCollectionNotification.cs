namespace Larkspur.Game.Meta;

/// <summary>The dot on the building collection's button, shown while any gems wait there.</summary>
public sealed class BuildingCollectionNotification : SingletonMono<BuildingCollectionNotification>
{
    public SceneObject notificationObject = null!;

    public void CheckIfBuildingCanBeClaimed()
    {
        BuildingCollectionSaver.ForceReload();
        var waiting = BuildingCollectionSaver.GetAllBuildingData().Find(HasGift);
        Log.Info(waiting == null
            ? "No pending building rewards."
            : $"Building {waiting.buildingType} has pending rewards: [{string.Join(", ", waiting.levelRewardsToCollect)}]");
        notificationObject.SetActive(waiting != null);
    }

    protected override void OnFirstFrame() => CheckIfBuildingCanBeClaimed();

    // Merging has no limit but the tiles do: a reward beyond the last one cannot be claimed, and would keep the dot lit for good.
    private static bool HasGift(BuildingDataWrapper record) =>
        record.levelRewardsToCollect.Exists(level => level <= BuildingSettings.Looks);
}
