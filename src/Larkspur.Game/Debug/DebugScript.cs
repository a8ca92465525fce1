namespace Larkspur.Game.Debug;

/// <summary>The testers' panel. It ships hidden: 21 quick taps in the top quarter of the screen open it.</summary>
public sealed class DebugScript : Component
{
    public const int BlueprintGift = 1000;

    private const int TapNeeded = 20;
    private const float GestureHeight = 0.75f;
    private const int FirstLevel = 1;

    // Far beyond any player's reach, and clear of the numbers at which the map's chapters would overflow.
    private const int LastLevel = 1_000_000;

    public static readonly IReadOnlyList<ResourceType> Blueprints =
    [
        ResourceType.BlueprintHead, ResourceType.BlueprintChest, ResourceType.BlueprintBoots, ResourceType.BlueprintRing,
        ResourceType.BlueprintHero,
    ];

    /// <summary>Fills the fields below. It runs at the first opening, which for most players never comes.</summary>
    public Func<SceneObject> buildWindow = null!;

    public TextField customGoldAmountIF = null!;
    public TextField customGemAmountIF = null!;
    public TextField giveAmountBlueprintIF = null!;
    public TextField goToSpecificLevelIF = null!;
    public DropDown goToLevelByUnlockableDropDown = null!;
    public DropDown addPerkDropDown = null!;

    private SceneObject? window;
    private List<BuildingSettings> goToLevelDropdownSettings = [];
    private List<PerkSettings> allPerks = [];

    public static void OnGoldPlusButton(int amount) => ResourceMethods.Add(ResourceType.Coins, amount);

    public static void OnGemsPlusButton(int amount) => ResourceMethods.Add(ResourceType.Gems, amount);

    public static void GiveHeadBlueprint() => ResourceMethods.Add(ResourceType.BlueprintHead, BlueprintGift);

    public static void GiveChestBlueprint() => ResourceMethods.Add(ResourceType.BlueprintChest, BlueprintGift);

    public static void GiveBootsBlueprint() => ResourceMethods.Add(ResourceType.BlueprintBoots, BlueprintGift);

    public static void GiveRingBlueprint() => ResourceMethods.Add(ResourceType.BlueprintRing, BlueprintGift);

    public static void GiveHeroBlueprint() => ResourceMethods.Add(ResourceType.BlueprintHero, BlueprintGift);

    public static void GetRandomGear() => GenerateRandomGearReward().Claim();

    public static void UnlockAlLGear() => GenerateAllGearRewards().ForEach(reward => reward.Claim());

    public static void UnlockAllHeroes()
    {
        foreach (var hero in new[] { UnitType.H_King, UnitType.H_Paladin, UnitType.H_ElfArcher, UnitType.H_ElectricGoddess })
        {
            CollectionSaver.AddCardToCollection(hero);
        }
    }

    public static void TriggerEndLevel(bool win) => GameSceneManager.GameEnded?.Invoke(new EndGameData(win), 0);

    /// <summary>
    /// Restarts the game at a level. Levels below the first, or too high to be counted on from, are ignored: a save that named one
    /// could not be played.
    /// </summary>
    public static void GoToLevelByButton(int level)
    {
        if (level is >= FirstLevel and <= LastLevel)
        {
            SaveUtils.CurrentLevel = level;
            Stage.Restart();
        }
    }

    /// <summary>Forgets the preferences and the level reached; the wallet, the cards and the gear stay.</summary>
    public static void ResetSave()
    {
        Host.Preferences.DeleteAll();
        GoToLevelByButton(FirstLevel);
    }

    public void AddCustomGoldAmount() => WithNumber(customGoldAmountIF, OnGoldPlusButton);

    public void AddCustomGemsAmount() => WithNumber(customGemAmountIF, OnGemsPlusButton);

    // Counted first, since every change of the wallet rewrites the save.
    public void GiveRandomBlueprints() => WithNumber(giveAmountBlueprintIF, count =>
    {
        foreach (var (kind, amount) in Enumerable.Range(0, Math.Max(count, 0)).CountBy(_ => Rng.Pick(Blueprints)))
        {
            ResourceMethods.Add(kind, amount);
        }
    });

    public void GoToLevel() => WithNumber(goToSpecificLevelIF, GoToLevelByButton);

    public void GoToLevelByUnlockableBuilding()
    {
        if (goToLevelDropdownSettings.ElementAtOrDefault(goToLevelByUnlockableDropDown.Value) is not { } building)
        {
            Log.Warning("Aucune sélection valide dans le dropdown.");
            return;
        }

        // The list was taken when the panel opened; the data may have been read again since.
        if (GameSettings.Instance.buildingsDataList.Settings.Find(settings => ReferenceEquals(settings, building)) is not { } data)
        {
            Log.Warning("Aucun buildingData correspondant trouvé.");
            return;
        }

        // The buildings that a player starts with unlock at 0.
        var level = Math.Max(data.unlockLevel, FirstLevel);
        Log.Info($"Chargement du niveau {level} pour débloquer {data.type}");
        GoToLevelByButton(level);
    }

    public void AddPerk()
    {
        Log.Info($"{addPerkDropDown.Value}");
        if (allPerks.ElementAtOrDefault(addPerkDropDown.Value) is { } perk && GameSceneManager.Alive is { IsGameRunning: true })
        {
            ActivePerksManager.Instance.Grant(new PerkRarityCombo(perk, Rarity.Common));
        }
    }

    protected override void OnFirstFrame() => Touch.FingerHeld += OnFingerUpdate;

    protected override void OnDestroy() => Touch.FingerHeld -= OnFingerUpdate;

    private static GearReward GenerateRandomGearReward() =>
        new(Rng.Pick(Enum.GetValues<GearIdentifier>()), Rng.Pick(Enum.GetValues<Rarity>()));

    private static List<GearReward> GenerateAllGearRewards() =>
    [
        .. from identifier in Enum.GetValues<GearIdentifier>()
           from rarity in Enum.GetValues<Rarity>()
           select new GearReward(identifier, rarity),
    ];

    private static void WithNumber(TextField field, Action<int> use)
    {
        if (int.TryParse(field.Value, Host.Culture, out var number))
        {
            use(number);
        }
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger.TapCount <= TapNeeded || finger.Position.Y <= GestureHeight * Screen.Height)
        {
            return;
        }

        window ??= Stage.Build(buildWindow);
        window.SetActive(true);
        goToLevelDropdownSettings = [.. GameSettings.Instance.buildingsDataList.Settings];
        goToLevelByUnlockableDropDown.SetOptions(goToLevelDropdownSettings.Select(building => Texts.Get(building.buildingName)));
        allPerks = [.. GameSettings.Instance.perksDataList.perks];
        addPerkDropDown.SetOptions(allPerks.Select(perk => $"{perk.type}"));
    }
}
