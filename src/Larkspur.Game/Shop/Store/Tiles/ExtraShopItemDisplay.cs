namespace Larkspur.Game.Shop;

/// <summary>A special offer, as a wide tile of the shop or as an icon on the map.</summary>
public abstract class ExtraShopItemDisplay : Widget
{
    /// <summary>The reward's catalogue id, or the remote key that holds it.</summary>
    public string rewardId = "";

    public bool isOnRemoteConfig;
    public ShopReward? reward;
    public MoneyTag? priceText;
    public Rect? iconMenu;
    public bool lockBeforeXLevel;
    public Rect lockedVisual = null!;
    public Text lockLevelText = null!;

    public void SetPackFromId() => reward = GameSettings.Instance.shopRewardsDataList.GetShopRewardById(
        isOnRemoteConfig ? QVRemoteConfig.GetStringValue(rewardId) ?? "" : rewardId);

    public virtual void UpdateVisual() => priceText?.Show(reward);

    /// <summary>Locks the tile exactly while the page that it belongs to is closed, early openings included.</summary>
    public void UpdateLockVisual(MenuPageType page)
    {
        if (lockBeforeXLevel)
        {
            lockLevelText.Value = Texts.Format("#UnlocksAtLevel#", MenuPageUnlockInfo.GetRequiredLevel(page));
            lockedVisual.SetActive(!MenuPageUnlockInfo.IsOpen(page));
        }
    }

    public void OnClick()
    {
        Haptics.Play(Haptic.LightImpact);
        if (!GameManager.animToUIOngoing)
        {
            ItemClickedAction();
        }
    }

    protected virtual void ItemClickedAction()
    {
    }

    protected override void OnActivate()
    {
        ShopState.OnItemBought += UpdateVisual;
        Refresh();
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnDeactivate() => ShopState.OnItemBought -= UpdateVisual;

    private void Refresh()
    {
        SetPackFromId();
        UpdateVisual();
    }
}
