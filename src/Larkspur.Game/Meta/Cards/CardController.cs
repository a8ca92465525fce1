/*
 * Presents one catalogue card with its level, lock, focus and upgrade arrow, and reports clicks
 * through a static event. SetCard must come first, since the other members read cardSettings. A
 * click reaches the active cards, where each unlocked one compares itself with the clicked card to
 * set its own focus, and CollectionManager, which listens to the same event and selects the card.
 */
namespace Larkspur.Game.Meta;

/// <summary>One card in the row of the Cards page.</summary>
public sealed class CardController : Component
{
    public static Action<CardController>? OnCardClicked;

    public CardSettings cardSettings = null!;
    public Image iconCard = null!;
    public Graphic backgroundImage = null!;
    public Text levelText = null!;
    public SceneObject upgradeArrow = null!;
    public SceneObject focusEffect = null!;
    public SceneObject lockedCard = null!;
    public Text lockedCardText = null!;
    public Button button = null!;

    /// <summary>
    /// Worked out at each read, whereas the lock cover takes its state in SetCard; after an unlock
    /// SetCard has to run again to lift the cover.
    /// </summary>
    public bool IsLocked => !cardSettings.unitType.IsUnlocked();

    /// <summary>
    /// How far a card may be ahead of the player. If it were 5, a player at level 10 could still
    /// upgrade a card at 15, but one at 16 would wait for player level 11.
    /// </summary>
    private static int CappedDifference => GameSettings.Instance.generalData.cappedLevelUpDifference;

    /// <summary>
    /// Leaves the arrow and the focus alone; CollectionManager sets both when it selects a card
    /// after spawning the row.
    /// </summary>
    public void SetCard(CardSettings settings)
    {
        cardSettings = settings;
        iconCard.Sprite = settings.GetGameobjectSprite();
        levelText.Value = $"{settings.Level}";
        backgroundImage.Color = BackgroundAt(settings.Level);

        // Tutorials find a card by its tag.
        button.Owner.Tag = button.Owner.Name = $"Card{settings.unitType}";
        lockedCard.SetActive(IsLocked);
        lockedCardText.Value = $"{Texts.Get("#Unlock#")} \n {Texts.Get("#Level#")} {settings.levelUnlocked}";
    }

    /// <summary>Whether the card is not too far above the player's level for another upgrade.</summary>
    public bool IsUpgradable() => cardSettings.Level - GameManager.CurrentLevel <= CappedDifference;

    /// <summary>The player level at which the card can be upgraded again.</summary>
    public int GetRequiredUpgradeLevel() =>
        cardSettings.Level <= GameManager.CurrentLevel ? GameManager.CurrentLevel : cardSettings.Level - CappedDifference;

    /// <summary>Shows or hides the arrow, and tells which.</summary>
    public bool HasUpgradeAvailable()
    {
        // CollectionManager combines the answers with |=, which does not short-circuit, so every
        // card in the row gets its arrow refreshed.
        var available = Price.AtInitialRatio(cardSettings.GetUpgradePrice()).IsAffordable && !IsLocked && IsUpgradable();
        upgradeArrow.SetActive(available);
        return available;
    }

    public void SetEffectActive(bool active) => focusEffect.SetActive(active);

    public void OnClicked() => OnCardClicked?.Invoke(this);

    protected override void OnActivate() => OnCardClicked += CollectionCardClicked;

    protected override void OnDeactivate() => OnCardClicked -= CollectionCardClicked;

    private void CollectionCardClicked(CardController clicked)
    {
        // This asks about the receiving card, not the clicked one. A locked card ignores the event
        // here and gets its focus from CollectionManager instead.
        if (!IsLocked)
        {
            Haptics.Play(Haptic.LightImpact);
            SetEffectActive(clicked == this);
            CollectionManager.Instance.SetButtonVisibility();
        }
    }

    private static Color BackgroundAt(int level)
    {
        var colors = GameSettings.Instance.colorData;
        // Integer division by 30: levels below 30 give 0, 30 to 59 give 1, 60 to 89 give 2, and 90
        // upwards the last colour.
        return (level / CollectionManager.TOTAL_LEVELS_SKIN) switch
        {
            <= 0 => colors.unitsFirstGenBG,
            1 => colors.unitsSecondGenBG,
            2 => colors.unitsThirdGenBG,
            _ => colors.infinitBG,
        };
    }
}
