/*
 * Shows a bought chest and keeps it owed until its contents are granted. OpenChest puts the chest
 * in rewardChest and its id in the saved preferences, then spawns one line per kind of content.
 * The claim button, a newly bought chest, deactivation and quitting all end in Redeem, which
 * empties the field and grants what it held. An id still saved at the first frame belongs to a
 * chest that was never granted, and is granted then.
 */
namespace Larkspur.Game.Meta;

/// <summary>Shows a chest that the player has come by. Its contents are granted by the claim button.</summary>
public sealed class OpenChestController : Component
{
    private const float FadeTime = 0.05f;

    /// <summary>Saves the id of the open chest. It has been paid for, and a killed game gets no chance to grant it.</summary>
    private const string OwedChestKey = "OwedChest";

    public CanvasGroup canvasGroup = null!;
    public Text titleText = null!;
    public ChestDisplay mainChestObject = null!;
    public Template<RewardPrefabController> currencyRewardPrefab = null!;
    public Template<RewardPrefabController> blueprintsRewardPrefab = null!;
    public Template<RewardPrefabController> gearsRewardPrefab = null!;
    public Rect rewardsContainer = null!;

    private readonly List<RewardPrefabController> listRewards = [];
    private ShopRewardChest? rewardChest;

    public void OnClaimButtonClicked()
    {
        // With no chest open Redeem does nothing, so a second tap during the fade grants nothing
        // more.
        Redeem(chest => chest.ClaimItems(CanvasManager.Instance.Owner));
        SoundManager.Play("Reward");
        ToggleVisibility(false);
        ClearContainer();
    }

    protected override void OnActivate()
    {
        ShopRewardChest.OnChestBought += OpenChest;
        Host.Quitting += GrantUnclaimed;
    }

    protected override void OnDeactivate()
    {
        ShopRewardChest.OnChestBought -= OpenChest;
        Host.Quitting -= GrantUnclaimed;
        // A chest still open when the component goes is granted without waiting for the button.
        GrantUnclaimed();
    }

    protected override void OnFirstFrame()
    {
        // A chest opened before the first frame has already put its own id under the key, so only
        // an empty field means that the id is left over.
        if (rewardChest == null && ZHKPref.HasKey(OwedChestKey))
        {
            rewardChest = GameSettings.Instance.shopRewardsDataList.GetShopRewardById<ShopRewardChest>(ZHKPref.GetString(OwedChestKey));
            GrantUnclaimed();
        }
    }

    private void OpenChest(ShopRewardChest chest)
    {
        // The open one has been paid for too.
        Redeem(open => open.ClaimItems(CanvasManager.Instance.Owner));
        rewardChest = chest;
        // Saved after the Redeem above, because redeeming the previous chest deletes this same
        // key.
        ZHKPref.SetString(OwedChestKey, chest.Id);
        titleText.Value = Texts.Get(chest.title.Length > 0 ? chest.title : "#Chest#");
        SetRewardsVisual(chest);
        ToggleVisibility(true);
        // Needs the lines that SetRewardsVisual has just spawned, so it comes after it.
        UpdateChestVisual(chest.chestRarity);
    }

    private void GrantUnclaimed() => Redeem(chest => chest.GrantItemsAtOnce());

    /// <summary>Grants the open chest, and forgets that it is owed in the same write.</summary>
    private void Redeem(Action<ShopRewardChest> grant)
    {
        if (rewardChest is { } chest)
        {
            // Emptied before the grant, so that a call arriving while the grant runs finds no
            // chest and cannot grant it twice.
            rewardChest = null;
            Checkout.Redeem(OwedChestKey, () => grant(chest), forget: () => ZHKPref.DeleteKey(OwedChestKey), gear: chest.GiveGears);
        }
    }

    private void UpdateChestVisual(Rarity rarity) => mainChestObject.Open(rarity, listRewards);

    private void SetRewardsVisual(ShopRewardChest chest)
    {
        // A chest can replace one that is still on show, whose lines must go first.
        ClearContainer();
        if (chest.gearsQuantity > 0)
        {
            SpawnReward(gearsRewardPrefab, null, chest.gearsQuantity);
        }

        foreach (var item in chest.ItemsInChest)
        {
            // Blueprint lines carry a fixed icon, so they get no sprite.
            var sprite = item.IsBlueprint ? null : ResourceMethods.GetData(item.resourceType).sprite;
            SpawnReward(item.IsBlueprint ? blueprintsRewardPrefab : currencyRewardPrefab, sprite, item.Quantity);
        }
    }

    private void SpawnReward(Template<RewardPrefabController> template, Sprite? sprite, int quantity)
    {
        listRewards.Add(Pool.Spawn(template, rewardsContainer));
        listRewards[^1].SetReward(sprite, $"x{quantity}");
    }

    private void ToggleVisibility(bool visible)
    {
        // Touches switch at once, not at the end of the fade, so a closing screen no longer
        // catches them.
        canvasGroup.Interactable = canvasGroup.BlocksTouches = visible;
        canvasGroup.FadeTo(visible ? 1 : 0, FadeTime).RealTime();
        mainChestObject.Rect.SetActive(visible);
    }

    private void ClearContainer()
    {
        listRewards.ForEach(Pool.Despawn);
        // The lines now belong to the pool; keeping them here would despawn them again next time.
        listRewards.Clear();
    }
}
