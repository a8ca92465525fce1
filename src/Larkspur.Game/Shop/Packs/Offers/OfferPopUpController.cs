namespace Larkspur.Game.Shop;

/// <summary>The pop-up of a special offer, and the confirmation that follows its grant.</summary>
public abstract class OfferPopUpController<TSelf, TReward> : SingletonMono<TSelf>, IOfferPopUp
    where TSelf : OfferPopUpController<TSelf, TReward>
    where TReward : ShopReward
{
    private readonly List<Component> successLines = [];

    private Action? pendingCompletion;
    private Tween? fade;

    public string RemoteKey { get; set; } = "";

    public OfferPanels Panels { get; } = new();

    public bool IsUnasked => pendingCompletion != null && Panels.offer.IsShown;

    public TReward? Reward { get; private set; }

    protected static bool HasHeroTab => GameManager.CurrentLevel >= MenuPageUnlockInfo.GetRequiredLevel(MenuPageType.King);

    public void SetPackFromId() =>
        Reward = GameSettings.Instance.shopRewardsDataList.GetShopRewardById<TReward>(QVRemoteConfig.GetStringValue(RemoteKey) ?? "");

    public void UpdateVisual()
    {
        Panels.priceText.Show(Reward);
        Panels.quantities.Show(Reward as ShopRewardPack);
        Panels.grantedQuantities.Show(Reward as ShopRewardPack);
    }

    /// <param name="state">Whether to show the offer.</param>
    /// <param name="onComplete">Runs once, when the offer has next faded out.</param>
    public void ToggleVisibility(bool state, Action? onComplete = null)
    {
        var group = Panels.offer.Group;
        group.Interactable = group.BlocksTouches = state;
        fade?.Kill();
        fade = group.FadeTo(state ? 1 : 0, Theme.FadeTime).RealTime();
        if (state)
        {
            UpdateVisual();
            pendingCompletion = onComplete ?? pendingCompletion;
        }
        else
        {
            pendingCompletion += onComplete;
            fade.OnComplete(Complete);
        }
    }

    public void TryShow(Action onComplete) => ToggleVisibility(true, onComplete);

    public void OnCloseButtonClicked() => ToggleVisibility(false);

    /// <summary>Closes the offer after a span of real time.</summary>
    public void CloseAfter(float seconds) => Tweens.After(seconds, this, OnCloseButtonClicked);

    public void OnConfirmationClosed() => ToggleConfirmation(false);

    /// <summary>Lists on the confirmation what the grant has drawn.</summary>
    public void SetVisualsSuccessPopUp(List<GearData> gears, IReadOnlyDictionary<ResourceType, int> blueprints)
    {
        ClearAll();
        Panels.gearsContent.SetActive(gears.Count > 0);
        Panels.blueprintsContent.SetActive(blueprints.Count > 0);
        foreach (var gear in gears)
        {
            AddLine(GearTiles.Gear, Panels.gearsContent).SetGear(gear);
        }

        foreach (var (type, count) in blueprints)
        {
            AddLine(GearTiles.Blueprint, Panels.blueprintsContent).SetDisplay(type, count);
        }
    }

    public void ClearAll()
    {
        successLines.ForEach(Pool.Despawn);
        successLines.Clear();
    }

    /// <summary>Whether the menu may offer the pack unasked at all: a chance of 0 keeps it to the shop.</summary>
    public bool IsOfferedUnasked => PopupChance > 0;

    private float PopupChance => GameSettings.Instance.shopData.PopupChanceOf(Reward);

    /// <summary>Rolls whatever the chance, so that the draws that follow do not depend on it.</summary>
    protected bool RollChance() => Rng.Value * 100 < PopupChance;

    protected void ToggleConfirmation(bool state)
    {
        Panels.confirmation.SetShown(state);
        if (state)
        {
            SoundManager.Play("Reward");
            Panels.sparkles.Play();
        }
    }

    protected override void OnActivate()
    {
        SetPackFromId();
        UpdateVisual();
    }

    private T AddLine<T>(Template<T> template, Rect parent)
        where T : Component
    {
        var line = Pool.Spawn(template, parent);
        successLines.Add(line);
        return line;
    }

    private void Complete()
    {
        var completion = pendingCompletion;
        pendingCompletion = null;
        completion?.Invoke();
    }
}
