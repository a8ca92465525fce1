namespace Larkspur.Game.Meta;

/// <summary>Runs the Cards page. It lives outside the page, so that the tab's dot follows the wallet while the page is closed.</summary>
public sealed class CollectionManager : SingletonMono<CollectionManager>
{
    /// <summary>A card changes its skin and background after this many levels.</summary>
    public const int TOTAL_LEVELS_SKIN = 30;

    /// <summary>The unit whose card is selected. It outlasts the menu, so the page opens where the player left it.</summary>
    public static UnitType UpgradedType;

    public SceneObject cardsContainer = null!;
    public Template<CardController> cardPrefab = null!;
    public CardStatsWindow statsWindow = null!;
    public Button upgradeButton = null!;
    public Text upgradeButtonText = null!;
    public Text upgradePriceText = null!;

    /// <summary>Shown in place of the button while the card is at its cap.</summary>
    public Text cantUpgradeText = null!;

    private readonly List<CardController> cardsCollection = [];
    private Price priceUpgrade;

    public IReadOnlyList<CardController> Cards => cardsCollection;

    public CardController? SelectedCard { get; private set; }

    public void Init()
    {
        CollectionSaver.PrepareForMenu();
        SpawnCards();
    }

    public void SpawnCards()
    {
        ClearCards();
        foreach (var data in CollectionSaver.GetCollection())
        {
            var card = Pool.Spawn(cardPrefab, cardsContainer);
            card.SetCard(data.CardSettings!);
            cardsCollection.Add(card);
        }

        if ((cardsCollection.Find(card => card.cardSettings.unitType == UpgradedType) ?? cardsCollection.FirstOrDefault()) is { } selected)
        {
            UpdateWindowStats(selected);
        }
    }

    /// <summary>Selects a card, locked or not.</summary>
    public void UpdateWindowStats(CardController card)
    {
        SelectedCard = card;
        UpgradedType = card.cardSettings.unitType;
        UpdateCardsVisual();
        statsWindow.Show(card.cardSettings, card.backgroundImage.Color);
        SetButtonVisibility();
    }

    /// <summary>Refreshes what depends on the wallet: the arrows, the price and the tab's dot.</summary>
    public void CheckIfNewUpgradeAvailable()
    {
        var anyAvailable = false;
        foreach (var card in cardsCollection)
        {
            anyAvailable |= card.HasUpgradeAvailable();
        }

        SetUpgradeButtonVisual();
        if (MenuPagesManager.activePage != MenuPageType.Cards)
        {
            MenuTab.ShowNotification?.Invoke(anyAvailable, MenuPageType.Cards);
        }
    }

    public void UpgradeButtonClicked()
    {
        // A copy, since the level's notice puts the next level's price in the field.
        var price = priceUpgrade;
        if (SelectedCard?.cardSettings is not { } settings || !price.TryPay(Purchase.CardLevel, () => CollectionSaver.LevelUpCard(settings)))
        {
            return;
        }

        statsWindow.Celebrate();
        Analytics.UnitUpgraded?.Invoke($"{settings.unitType}", settings.Level, GameManager.CurrentLevelIndex + 1);
    }

    public void SetButtonVisibility()
    {
        if (SelectedCard is not { } card)
        {
            return;
        }

        var upgradable = card.IsUpgradable();
        upgradeButton.Owner.SetActive(upgradable);
        cantUpgradeText.Owner.SetActive(!upgradable);
        cantUpgradeText.Value = $"{Texts.Get("#ReachLevel#")} {card.GetRequiredUpgradeLevel()} {Texts.Get("#ToUpgradeThisUnit#")}";
    }

    protected override void OnActivate()
    {
        CollectionSaver.DeckUpdated += SpawnCards;
        ResourceMethods.Update += CheckIfNewUpgradeAvailable;
        CardController.OnCardClicked += UpdateWindowStats;
    }

    protected override void OnDeactivate()
    {
        CollectionSaver.DeckUpdated -= SpawnCards;
        ResourceMethods.Update -= CheckIfNewUpgradeAvailable;
        CardController.OnCardClicked -= UpdateWindowStats;
    }

    private void UpdateCardsVisual()
    {
        CheckIfNewUpgradeAvailable();
        cardsCollection.ForEach(card => card.SetEffectActive(card == SelectedCard));
    }

    private void SetUpgradeButtonVisual()
    {
        if (SelectedCard != null)
        {
            priceUpgrade = Price.InCoinsOrGems(SelectedCard.cardSettings.GetUpgradePrice());
            priceUpgrade.Show(upgradePriceText, upgradeButtonText);
        }
    }

    private void ClearCards()
    {
        // The pool hands out its latest return first, so going backwards gives every unit its own card object again.
        foreach (var card in Enumerable.Reverse(cardsCollection))
        {
            Pool.Despawn(card);
        }

        cardsCollection.Clear();
        SelectedCard = null;
    }
}
