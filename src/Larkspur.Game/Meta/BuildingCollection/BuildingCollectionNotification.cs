namespace Larkspur.Game.Meta;

/// <summary>The dot on the building collection's button, shown while any gems wait there.</summary>
public sealed class BuildingCollectionNotification : SingletonMono<BuildingCollectionNotification>
{
    public SceneObject notificationObject = null!;

    public void CheckIfBuildingCanBeClaimed()
    {
        BuildingCollectionSaver.ForceReload();
        var waiting = BuildingCollectionSaver.GetAllBuildingData().Find(record => record.levelRewardsToCollect.Count > 0);
        Log.Info(waiting == null
            ? "No pending building rewards."
            : $"Building {waiting.buildingType} has pending rewards: [{string.Join(", ", waiting.levelRewardsToCollect)}]");
        notificationObject.SetActive(waiting != null);
    }

    protected override void OnFirstFrame() => CheckIfBuildingCanBeClaimed();
}
