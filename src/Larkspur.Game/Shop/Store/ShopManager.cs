/*
 * Runs the shop page's list of sections and the notices around it. OnCreate spawns a section for
 * each category, and OnActivate removes sections and special tiles according to the save. Lookup,
 * scrolling and removal all work on activeCategoryDisplays, so that list must match the sections
 * on the page. The free coin item is static and shared with the item tiles, which claim it and
 * clear it.
 */
namespace Larkspur.Game.Shop;

/// <summary>The shop page: builds its sections once, and drops what the player owns whenever it is shown.</summary>
public sealed class ShopManager : SingletonMono<ShopManager>
{
    private const float ScrollDelay = 0.2f;
    private const float NoticeSeconds = 1;
    private const float NoticeFadeSeconds = 3;

    /// <summary>The coins that are on offer as today's free ones.</summary>
    public static ShopReward? freeCoinItem;

    public Template<ShopCategoryDisplay> categoryPrefab = null!;
    public Rect contentContainer = null!;
    public ScrollView scrollRect = null!;
    public ChestInfoPopUp chestInfoPopUp = null!;
    public List<ShopCategoryDisplay> activeCategoryDisplays = [];
    public List<CategoryData> categories = [];
    public Text notEnoughCurrencyPopupText = null!;
    public CanvasGroup canvasGroupPopup = null!;

    private Tween? popupSequenceNotEnoughCurrency;
    private Tween? scrollTween;

    public static void CheckIfFreeCoinsAvailable()
    {
        // Calendar days in UTC are compared, not 24 hours: coins taken at 23:50 are free again 20
        // minutes later.
        if (SaveUtils.LastCollectedFreeCoinsDate.Date != Host.UtcNow.Date)
        {
            SaveUtils.HasCollectedFreeCoinsToday = false;
        }

        MenuTab.ShowNotification?.Invoke(!SaveUtils.HasCollectedFreeCoinsToday, MenuPageType.Shop);
    }

    public void ScrollTo(CategoryType category)
    {
        // Only the latest request may scroll; an earlier one that is still waiting is dropped.
        scrollTween?.Kill();
        scrollTween = Tweens.After(ScrollDelay, this, () =>
        {
            scrollRect.StopMovement();
            // The layout is brought up to date first, so that the section's position is the
            // current one. The section is looked up only now, after the delay, and if it has been
            // removed the list stays where it is.
            Canvas.UpdateLayouts();
            if (GetCategory(category) is { } section)
            {
                scrollRect.FocusOnItem(section);
            }
        });
    }

    public Rect? GetCategory(CategoryType type) => Find(type)?.Rect;

    /// <summary>Drops every section of this kind.</summary>
    public void RemoveCategory(CategoryType type)
    {
        // Counts down because RemoveAt moves the later sections one place forward, and counting up
        // would skip the one after each removal.
        for (var index = activeCategoryDisplays.Count - 1; index >= 0; index--)
        {
            var section = activeCategoryDisplays[index];
            if (section.categoryType == type)
            {
                activeCategoryDisplays.RemoveAt(index);
                Pool.Despawn(section);
            }
        }
    }

    /// <summary>A section goes with its last special tile.</summary>
    public void RemoveExtraItemOfCategory<TReward>(CategoryType type)
        where TReward : ShopReward
    {
        // The count is checked only after a tile was really removed, so a section that never had
        // special tiles is not dropped by this call.
        if (Find(type) is { } section && section.RemoveExtraItem<TReward>() && section.ExtraItemsInCategory.Count == 0)
        {
            RemoveCategory(type);
        }
    }

    public void ShowPopupNotEnoughCurrency(ResourceType resourceType)
    {
        // A fade that is still running would go on lowering the alpha of the new notice.
        popupSequenceNotEnoughCurrency?.Kill();
        // Every resource other than gems gets the text for coins.
        notEnoughCurrencyPopupText.Value = resourceType == ResourceType.Gems
            ? $"{Texts.Get("#NotEnoughGems#")} <sprite name=\"GemIcon3\">"
            : $"{Texts.Get("#NotEnoughCoins#")} {InlineSprites.Coin}";
        canvasGroupPopup.Alpha = 1;

        // On real time: the speed-up's pop-up sells too, and it stops the game.
        popupSequenceNotEnoughCurrency = Tweens.Sequence(this)
            .AppendPause(NoticeSeconds)
            .Append(canvasGroupPopup.FadeTo(0, NoticeFadeSeconds))
            .RealTime();
    }

    public void OnInfoChestButtonClicked(bool active, ShopRewardChest? rewardChest)
    {
        // The contents are written before the pop-up is shown, so the last chest's amounts do not
        // appear.
        chestInfoPopUp.SetRewardVisuals(rewardChest);
        chestInfoPopUp.ToggleVisibility(active);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the no-ads section is left out at build time; the other owned offers are taken away
        // in OnActivate.
        foreach (var category in categories.Where(category => category.type != CategoryType.NoAds || !SaveUtils.HasBoughtNoAds))
        {
            var section = Pool.Spawn(categoryPrefab, contentContainer);
            activeCategoryDisplays.Add(section);
            section.Init(category);
        }
    }

    protected override void OnActivate()
    {
        if (SaveUtils.HasBoughtNoAds)
        {
            RemoveCategory(CategoryType.NoAds);
        }

        if (SaveUtils.IsSpeedUpInfinite)
        {
            RemoveCategory(CategoryType.SpeedUp);
        }

        // This repeats on every activation. Once a pack's tile is gone, RemoveExtraItem finds
        // nothing and the call changes nothing.
        DropPack<ShopRewardStarterPack>(SaveUtils.HasBoughtStarterPack);
        DropPack<ShopRewardSetPack>(SaveUtils.HasBoughtSetPack);
        DropPack<ShopRewardElectricGoddessPack>(SaveUtils.HasBoughtElectricGoddessPack);
        DropPack<ShopRewardPaladinPack>(SaveUtils.HasBoughtPaladinPack);
        DropPack<ShopRewardPremiumPack>(SaveUtils.HasBoughtPremiumPack);
        // Besides being bought, this pack also goes while the first blessing gift has not been
        // received.
        DropPack<ShopRewardBlessingPack>(SaveUtils.HasBoughtBlessingPack || !SaveUtils.HasFirstBlessingGift);
    }

    private ShopCategoryDisplay? Find(CategoryType type) => activeCategoryDisplays.Find(section => section.categoryType == type);

    private void DropPack<TPack>(bool drop)
        where TPack : ShopRewardPack
    {
        if (drop)
        {
            RemoveExtraItemOfCategory<TPack>(CategoryType.SpecialOffers);
        }
    }
}
