namespace Larkspur.Game.Shop;

/// <summary>A bundle that is bought once. Its kinds add an extra each, and the flag that says it is owned.</summary>
public class ShopRewardPack : ShopReward
{
    /// <summary>Real seconds for which an offer stays behind its confirmation.</summary>
    protected const float CloseDelay = 2;

    public List<ShopPackItem> ItemsInPack = [];

    /// <summary>What the last blueprint line drew when the contents were last granted.</summary>
    [NonSerialized] public OrderedDictionary<ResourceType, int>? lastGeneratedBlueprints;

    public int GetQuantityByResourceType(ResourceType type) => ShopPackItem.QuantityOf(type, ItemsInPack);

    public void GiveRewards(SceneObject spawnPosTransform)
    {
        lastGeneratedBlueprints = null;
        foreach (var line in ItemsInPack)
        {
            lastGeneratedBlueprints = GiveResourceReward(line.resourceType, line.Quantity, spawnPosTransform) ?? lastGeneratedBlueprints;
        }
    }

    protected static void TrackPackEvent(AdjustEventType type) => AdjustEventSender.Track(type);

    /// <summary>The end of a visible grant: the confirmation opens over the map, and the offer closes a little later.</summary>
    protected void Confirm(IOfferPopUp popUp, Action<bool> toggleConfirmation, float closeDelay = CloseDelay)
    {
        ShowConfirmation(popUp, toggleConfirmation, []);
        popUp.CloseAfter(closeDelay);
    }

    protected void ShowConfirmation(IOfferPopUp popUp, Action<bool> toggleConfirmation, List<GearData> gears)
    {
        if (lastGeneratedBlueprints != null)
        {
            popUp.SetVisualsSuccessPopUp(gears, lastGeneratedBlueprints);
        }

        toggleConfirmation(true);
        PagesSelector.SelectPage?.Invoke(MenuPageType.Main);
    }
}
