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

    public void UpdateLockVisual(int unlockLevel)
    {
        if (lockBeforeXLevel)
        {
            lockLevelText.Value = $"{Texts.Get("#Unlock#")} {Texts.Get("#LevelStatName#")} {unlockLevel}";
            lockedVisual.SetActive(GameManager.CurrentLevel < unlockLevel);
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
