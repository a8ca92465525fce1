/*
 * Shows DisplayedHero and lets the player browse, choose, buy or upgrade. Each activation starts
 * from the saved current hero, and the arrows change only DisplayedHero until SelectHero saves it.
 * Refresh redraws the pop-up from that property. Buying and upgrading do not call it themselves:
 * they rely on the wallet and collection events, which OnActivate ties to Refresh and OnDeactivate
 * unties.
 */
namespace Larkspur.Game.Meta;

/// <summary>The roster: shows one hero at a time, to be bought, chosen or upgraded.</summary>
public sealed class HeroTabHeroPopUp : Widget
{
    public HeroPortrait heroIcon = null!;
    public Text heroName = null!;
    public Text heroLevel = null!;
    public List<StatReadout> stats = null!;
    public Text heroAbilityName = null!;
    public Text heroAbilityDescription = null!;
    public Image heroAbilityIcon = null!;
    public KitButton selectButton = null!;
    public LevelUpButton upgradeButton = null!;
    public Rect notifUpgrade = null!;
    public Rect heroUnlockedPanel = null!;
    public Rect heroLockedPanel = null!;
    public Text unlockText = null!;
    public Rect heroBuyablePanel = null!;
    public Rect heroBuyablePackInShop = null!;
    public Text heroPriceText = null!;
    public Text buyText = null!;

    public static bool CanUpgradeAnyHero => GameSettings.Instance.cardsDataList.GetHeroes().Exists(CanUpgrade);

    public Hero DisplayedHero { get; private set; }

    /// <summary>
    /// Computed on every read, so it follows DisplayedHero as the player browses.
    /// </summary>
    private Price PurchasePrice => new(ResourceType.Gems, DisplayedHero.Card.priceToUnlockHeroInGems);

    /// <summary>Whether a hero's upgrade deserves a dot outside the roster. That of a hero sold for gems never does.</summary>
    public static bool CanUpgrade(UnitType type) =>
        new Hero(type) is { IsOwned: true, Card: { comingSoon: false, buyable: false }, IsUpgradeAffordable: true };

    /// <summary>
    /// Looks at the price alone, since the upgrade button sits in a panel that shows only for an
    /// owned hero. An owned hero that is sold for gems can therefore have the dot here, though the
    /// static check leaves it out.
    /// </summary>
    public bool CanUpgrade() => DisplayedHero.IsUpgradeAffordable;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void SideButttonPresed(bool right)
    {
        Haptics.Play(Haptic.MediumImpact);
        DisplayedHero = new Hero(GameSettings.Instance.cardsDataList.GetNextHero(DisplayedHero.Type, right));
        Refresh();
    }

    public void SelectHero()
    {
        Haptics.Play(Haptic.MediumImpact);
        SaveUtils.CurrentHero = DisplayedHero.Type;
        Close();
    }

    public void OnBuyHeroButtonPressed()
    {
        Haptics.Play(Haptic.MediumImpact);
        // The grant captures the type as it is now, so it does not depend on what DisplayedHero
        // holds when it runs.
        var hero = DisplayedHero.Type;
        if (!PurchasePrice.TryPay(Purchase.Hero, () => CollectionSaver.AddCardToCollection(hero)))
        {
            return;
        }

        SoundManager.Play("Unlock");
        // The sparkles sit in the showcase, not on the button, so they can play whichever panel is
        // showing.
        upgradeButton.sparkles.Play();
    }

    /// <summary>
    /// Takes no payment itself: it opens the pack's own pop-up for these two heroes, and for any
    /// other the tap does nothing but vibrate.
    /// </summary>
    public void OnBuyHeroIAPButtonPressed()
    {
        Haptics.Play(Haptic.MediumImpact);
        if (DisplayedHero.Type == UnitType.H_Paladin)
        {
            PaladinPackPopUpController.Instance.ToggleVisibility(true);
        }
        else if (DisplayedHero.Type == UnitType.H_ElectricGoddess)
        {
            ElectricGoddessPackPopUpController.Instance.ToggleVisibility(true);
        }
    }

    public void UpgradeButtonClicked()
    {
        Haptics.Play(Haptic.MediumImpact);
        // Without a price for the next level the pattern does not match, and nothing is charged.
        if (DisplayedHero is { UpgradePrice: { } price, Card: var card })
        {
            upgradeButton.TryPay(Purchase.HeroLevel, price, ResourceType.BlueprintHero, grant: () => CollectionSaver.LevelUpCard(card));
        }
    }

    // A pack bought on top of the roster changes both the wallet and who is owned.
    protected override void OnActivate()
    {
        CollectionSaver.DeckUpdated += Refresh;
        ResourceMethods.Update += Refresh;
        // Starting from the saved hero drops whatever was browsed to, but not chosen, the last
        // time.
        DisplayedHero = new Hero(SaveUtils.CurrentHero);
        Refresh();
    }

    protected override void OnDeactivate()
    {
        CollectionSaver.DeckUpdated -= Refresh;
        ResourceMethods.Update -= Refresh;
    }

    private void Refresh()
    {
        UpdateDisplays(DisplayedHero);
        UpdatePanel(DisplayedHero.Card, DisplayedHero.IsOwned);
    }

    private void UpdateDisplays(Hero hero)
    {
        heroName.Value = hero.Name;
        heroLevel.Value = $"{Texts.Get("#HeroLevelPreview#", forceAllCaps: true)} {hero.Level}";
        heroIcon.SetHero(hero.Card);

        // A value of 100.2 now and 110 at the next level reads 101 with a gain of +10, as the
        // readout rounds the value and the difference up separately.
        var (now, next) = (hero.Setting.GetStatsForLevel(hero.Level), hero.Setting.GetStatsForLevel(hero.Level + 1));
        stats.ForEach(stat => stat.Show(now.Get(stat.type), next.Get(stat.type)));

        var ability = hero.Setting.abilitySetting;
        heroAbilityName.Value = Texts.Get(ability.abilityName);
        heroAbilityDescription.Value = Texts.Get(ability.abilityDescription);
        heroAbilityIcon.Sprite = ability.abilitySprite;

        var isCurrent = hero.Type == SaveUtils.CurrentHero;
        selectButton.Label.Value = Texts.Get(isCurrent ? "#HeroSelectedIndicator#" : "#ButtonSelectHero#");
        selectButton.Face.Color = isCurrent ? Theme.Blue : Theme.Gold;
        selectButton.Icon.Rect.SetActive(isCurrent);
        SetPrice();
    }

    private void SetPrice()
    {
        if (DisplayedHero.UpgradePrice is { } price)
        {
            upgradeButton.SetPrice(price, ResourceType.BlueprintHero, gap: "  ");
            notifUpgrade.SetActive(CanUpgrade());
        }
    }

    /// <summary>
    /// An owned hero gets the panel to select and upgrade. Otherwise the card's flags choose: the
    /// gem price, the shop pack or, with neither flag, the lock. Just one panel shows as long as a
    /// card does not carry both flags.
    /// </summary>
    private void UpdatePanel(CardSettings card, bool owned)
    {
        heroUnlockedPanel.SetActive(owned);
        heroLockedPanel.SetActive(!owned && !card.buyable && !card.buyablePackInShop);
        heroBuyablePanel.SetActive(!owned && card.buyable);
        heroBuyablePackInShop.SetActive(!owned && card.buyablePackInShop);
        unlockText.Value = card.comingSoon
            ? Texts.Get("#HeroComingSoon#", capitalizeFirstLetterOfEachWord: true)
            : $"{Texts.Get("#HeroUnlockAtLevel#")} {card.levelUnlocked}";
        UpdatePrice();
    }

    private void UpdatePrice() => PurchasePrice.Show(heroPriceText, buyText);
}
