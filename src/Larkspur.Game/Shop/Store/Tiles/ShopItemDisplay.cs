/*
 * Drives one item tile through its whole life in the pool. Init gives it a reward, and Refresh
 * redraws it on activation, after a purchase and when a countdown ends. OnClick picks the way to
 * pay, and each way ends in ClaimReward, run by Checkout. Tiles share the day's free coin item
 * through ShopManager and the video wait through RVCooldownManager, so a claim on one tile can
 * change how others look.
 */
namespace Larkspur.Game.Shop;

/// <summary>One item on sale: shows its price, takes it, and grants the reward. What costs money is shown but never granted.</summary>
public sealed class ShopItemDisplay : Widget
{
    public Text titleText = null!;
    public Image icon = null!;
    public Shape chestGround = null!;
    public KitButton buyButton = null!;
    public Text priceText = null!;
    public MoneyTag moneyTag = null!;
    public Text pricePerDayText = null!;
    public Text multiplierValueText = null!;
    public Rect notificationIcon = null!;
    public Rect rvIcon = null!;
    public Rect skipItIcon = null!;
    public Rect offerValueIcon = null!;
    public Rect hotDealIcon = null!;
    public Rect bestOfferDealIcon = null!;
    public Dictionary<ShopItemType, Rect> itemVisuals = [];
    public ShopReward reward = null!;

    /// <summary>
    /// Null while no countdown runs, which is what lets HandleChestBehaviour start one.
    /// </summary>
    private Routine? rvCountdownCoroutine;

    // Only the tile that says "Free" is free: another offer of the same number of coins is still another offer.
    private bool IsFree => ShopManager.freeCoinItem == reward && !SaveUtils.HasCollectedFreeCoinsToday;

    /// <summary>
    /// Gems are tested before coins, in the same order as in OnClick, so the price shown is the
    /// currency charged.
    /// </summary>
    private string CostText =>
        reward.gemCost > 0 ? InlineSprites.Gem + Num.Text(reward.gemCost)
        : reward.coinCost > 0 ? InlineSprites.Coin + Num.Text(reward.coinCost)
        : "";

    public static bool IsCoins(ShopReward item) => item is ShopRewardCurrency { rewardType: ResourceType.Coins };

    public void Init(ShopReward item)
    {
        // Set before all else, since Refresh and the price texts read it. On a pooled tile it
        // replaces the previous reward.
        reward = item;
        Owner.Name = reward.Id;
        titleText.Value = Texts.Get(reward.Title, forceAllCaps: true);
        icon.Sprite = reward.icon;
        chestGround.Color = ShopTiles.ChestGround(reward as ShopRewardChest);
        // The buy button and the money tag exclude each other: an item for real money shows only
        // the tag.
        buyButton.Rect.SetActive(!reward.realMoney);
        moneyTag.Rect.SetActive(reward.realMoney);
        moneyTag.Show(reward);
        Refresh();
    }

    public void OnClick()
    {
        Haptics.Play(Haptic.LightImpact);
        // A click does nothing while rewards are still flying to the counters, for real money, or
        // for a video chest that is still waiting.
        if (GameManager.animToUIOngoing || reward.realMoney || (reward.rv && !RVCooldownManager.IsReady()))
        {
            return;
        }

        // Comes before the costs, because the free coins also carry a gem price that would
        // otherwise be charged.
        if (IsFree)
        {
            // The day's allowance is spent before the grant, in the same write, so that the tiles refresh as taken.
            Checkout.Pay(Purchase.FreeCoins, () =>
            {
                SaveUtils.HasCollectedFreeCoinsToday = true;
                ShopManager.freeCoinItem = null;
                ClaimReward();
            });
            // Works out the dot on the shop's tab again, now that the free coins may be gone.
            ShopManager.CheckIfFreeCoinsAvailable();
        }
        else if (reward.gemCost > 0)
        {
            TryBuy(ResourceType.Gems, reward.gemCost);
        }
        else if (reward.coinCost > 0)
        {
            TryBuy(ResourceType.Coins, reward.coinCost);
        }
        else if (reward.rv)
        {
            // The cooldown is kept in the preferences, so it is written once the chest is; then the tile shows the countdown.
            RVManager.RequestRewardedAd(RVType.CommonChest, () => Checkout.Pay(Purchase.Video, ClaimReward, Cost.Elsewhere(() =>
            {
                RVCooldownManager.SetCooldown();
                Init(reward);
            })));
        }
    }

    public void OnInfoChestClicked()
    {
        Haptics.Play(Haptic.LightImpact);
        if (reward.shopItemType == ShopItemType.ShopItemChest)
        {
            ShopManager.Instance.OnInfoChestButtonClicked(true, reward as ShopRewardChest);
        }
    }

    protected override void OnActivate()
    {
        ShopState.OnItemBought += Refresh;
        // Resource changes matter because the number of tickets decides between the video icon and
        // the ticket icon.
        ResourceMethods.Update += HandleChestBehaviour;

        // Time has passed while the page was away: the countdown has stopped, and a new day may have begun.
        Refresh();
    }

    protected override void OnDeactivate()
    {
        ShopState.OnItemBought -= Refresh;
        ResourceMethods.Update -= HandleChestBehaviour;
        // Without this the old handle would keep HandleChestBehaviour from starting a new
        // countdown at the next activation, and the time would stand still.
        rvCountdownCoroutine = null;
    }

    private void TryBuy(ResourceType currency, float cost)
    {
        // Having exactly the price is enough: 50 gems buy an item for 50, while 49 are refused.
        if (ResourceMethods.GetValue(currency) < cost)
        {
            SoundManager.Play("Refused");
            // These tiles are also used in the battle's pop-ups, where there may be no shop page
            // to show the notice.
            ShopManager.Alive?.ShowPopupNotEnoughCurrency(currency);
            return;
        }

        Checkout.Pay(Purchase.ShopItem, ClaimReward, Cost.Of(currency, (int)cost));
    }

    private void ClaimReward()
    {
        SoundManager.Play("Purchase");
        // Listeners, this tile's own Refresh among them, run before the reward is handed over
        // below.
        ShopState.OnItemBought?.Invoke();
        // A chest is not claimed here; it is passed to the listeners of OnChestBought.
        if (reward is ShopRewardChest chest)
        {
            ShopRewardChest.OnChestBought?.Invoke(chest);
            Analytics.ChestOpened?.Invoke(chest.chestRarity.ToString());
        }
        else
        {
            reward.Claim(reward.Quantity, Rect);
        }
    }

    private void Refresh()
    {
        // A new tile is activated before it is given its reward.
        if (reward is null)
        {
            return;
        }

        // HandleChestBehaviour writes the price text of video chests, which SetItemVisuals leaves
        // alone.
        SetItemVisuals();
        SetSpecialIcons();
        HandleChestBehaviour();
    }

    private void SetItemVisuals()
    {
        foreach (var (type, artwork) in itemVisuals)
        {
            artwork.SetActive(type == reward.shopItemType);
        }

        // Quantity is the number of days and must be above 0, as the price is divided by it: 4.90
        // for 7 days shows 0.70 per day.
        var hasDailyPrice = reward is ShopRewardSpeedUp { realMoney: true, Quantity: > 0 };
        pricePerDayText.Rect.SetActive(hasDailyPrice);
        if (hasDailyPrice)
        {
            var perDay = StorePriceList.Current.GetPrice(reward) / reward.Quantity;
            pricePerDayText.Value = perDay.ToString("F2", Host.Culture) + Texts.Get("#PerDay#");
        }

        if (IsCoins(reward) && !SaveUtils.HasCollectedFreeCoinsToday)
        {
            // The first coin tile to refresh becomes the free one and the others keep their price.
            // This must come before the lines below, which read IsFree.
            ShopManager.freeCoinItem ??= reward;
        }

        notificationIcon.SetActive(IsFree);
        buyButton.Face.Color = reward.rv ? Theme.Purple : IsFree ? Theme.Gold : Theme.Green;
        // A video chest has no cost text, and writing one here would wipe out its countdown.
        if (!reward.rv)
        {
            priceText.Value = IsFree ? Texts.Get("#Free#", forceAllCaps: true) : CostText;
        }
    }

    private void SetSpecialIcons()
    {
        var value = Texts.Get("#Value#", forceAllCaps: true);
        multiplierValueText.Value = $"<color=#ffff>{value}\n<color=#F6E935> X{Num.Text(reward.multiplierValue)}";
        offerValueIcon.SetActive(reward.offerValueIcon);
        hotDealIcon.SetActive(reward.hotDealIcon);
        bestOfferDealIcon.SetActive(reward.bestOfferDealIcon);
    }

    private void HandleChestBehaviour()
    {
        // The pattern also catches a null reward, since the resource event can reach a tile before
        // Init does.
        if (reward is not { rv: true })
        {
            return;
        }

        var ready = RVCooldownManager.IsReady();
        // A ready chest shows exactly one of the two icons, by whether there is a ticket; during
        // the wait both are hidden.
        rvIcon.SetActive(ready && !RVManager.HasTicket);
        skipItIcon.SetActive(ready && RVManager.HasTicket);
        buyButton.Interactable = ready;
        if (ready)
        {
            priceText.Value = Texts.Get("#OpenChestByVideo#", forceAllCaps: true);
        }
        else if (rvCountdownCoroutine is null && Owner.IsActive)
        {
            rvCountdownCoroutine = StartRoutine(CountDown());
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        // The remaining time is read afresh each second instead of being counted down, so a late
        // tick cannot make it drift.
        while (!RVCooldownManager.IsReady())
        {
            priceText.Value = Countdown.Text(RVCooldownManager.GetRemainingTime());
            yield return Wait.Seconds(1);
        }

        // Cleared before Refresh, so that the next claim can start a new countdown. Refresh then
        // makes the button usable and puts the video text back.
        rvCountdownCoroutine = null;
        Refresh();
    }
}
