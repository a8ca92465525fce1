/*
 * Loads all content into one object and answers lookups on it. Load takes the texts first, because
 * the reader checks strings against them, then reads one file into each field that carries a
 * DataFile attribute. After that it confirms that no resource type is missing, builds the two unit
 * dictionaries, and only then lets the reader resolve references and run the checks, which are
 * handed this object and may use its lookups.
 */
using System.Reflection;

namespace Larkspur.Game.Data;

/// <summary>The registry of all balancing and content. Each <see cref="DataFileAttribute"/> field is one file of content/data.</summary>
public sealed class GameSettings : SingletonMono<GameSettings>
{
    /// <summary>
    /// Has no DataFile attribute, so the loop in Load passes it over; Load sets it before that loop
    /// starts.
    /// </summary>
    public LocalizationData localizationData = null!;

    // General
    [DataFile("general")] public GeneralData generalData = null!;
    [DataFile("economy")] public RewardAndPriceEconomyData rewardPriceRewards = null!;
    [DataFile("resources")] public Dictionary<ResourceType, ResourceData> resources = null!;
    [DataFile("colors")] public ColorData colorData = null!;

    // The publisher's services
    [DataFile("sdk")] public SdkAssets sdkAssets = null!;
    [DataFile("remote-defaults")] public QVRemoteConfigSettings remoteDefaults = null!;

    // Levels and the board
    [DataFile("levels")] public LevelDataList levelManager = null!;
    [DataFile("environments")] public EnvironmentDataList environmentDataList = null!;
    [DataFile("building-pools")] public BuildingPoolPerLevelDataList buildingPoolPerLevelDataList = null!;

    // The menu
    [DataFile("map")] public MapData mapData = null!;
    [DataFile("tutorials")] public TutorialsData tutorialsData = null!;
    [DataFile("notifications")] public NotificationSettings notificationSettings = null!;

    // Buildings
    [DataFile("buildings")] public BuildingsDataList buildingsDataList = null!;

    // Units and heroes
    [DataFile("units")] public List<UnitSetting> listUnitsSettings = null!;
    [DataFile("enemies")] public List<UnitSetting> listEnemyUnitsSettings = null!;
    [DataFile("units-shared")] public UnitsGlobalSetting unitsGlobalSetting = null!;
    [DataFile("projectiles")] public List<ProjectileSetting> projectiles = null!;

    // Perks and passives
    [DataFile("perks")] public PerksDataList perksDataList = null!;
    [DataFile("passives")] public List<PassiveSetting> passiveSettings = null!;

    // Gear, loot and rewards
    [DataFile("gear")] public GearsGlobalSettings gearsGlobalSettings = null!;
    [DataFile("gear-upgrades")] public GearsUpgradeSettings gearsUpgradeSettings = null!;
    [DataFile("hero-upgrades")] public HeroUpgradeSettings heroUpgradeSettings = null!;
    [DataFile("loot")] public LootPoolSettings lootPoolSettings = null!;
    [DataFile("item-rewards")] public List<ResourceReward> itemRewards = null!;
    /// <summary>
    /// Not filled from a file: without the attribute DataFiles leaves it out, and it keeps the
    /// instance made here.
    /// </summary>
    public readonly GearRewardSetting gearReward = new();

    // Cards and skills
    [DataFile("cards")] public CardsDataList cardsDataList = null!;
    [DataFile("skills")] public SkillsDataList skillsDataList = null!;
    [DataFile("skill-tree")] public SkillTreeData skillTreeData = null!;
    [DataFile("building-collection")] public BuildingCollectionData buildingCollectionData = null!;
    [DataFile("progression-tree")] public ProgressionTreeData progressionTreeData = null!;
    [DataFile("leagues")] public LeaguesData leaguesData = null!;

    // Shop and daily rewards
    [DataFile("blessings")] public BlessingSettings blessingSettings = null!;
    [DataFile("free-gems")] public FreeGemsSettings freeGemsSettings = null!;
    [DataFile("prizes")] public List<ShopReward> prizes = null!;
    [DataFile("daily-rewards")] public DailyRewardsOrganisation dailyRewardsOrganisation = null!;
    [DataFile("lucky-wheel")] public LuckyWheelSettings luckyWheelSettings = null!;
    [DataFile("speed-up")] public SpeedUpSettings speedUpSettings = null!;
    [DataFile("shop-rewards")] public ShopRewardsDataList shopRewardsDataList = null!;
    [DataFile("shop")] public ShopData shopData = null!;
    [DataFile("store-prices")] public StorePriceList storePriceList = null!;
    [DataFile("timeline-rewards")] public ShopRewardsDataList timelineShopRewardsDataList = null!;
    [DataFile("timeline-gifts")] public TimelineGiftsData timelineGiftsData = null!;
    [DataFile("win-streak")] public WinStreakSetting winstreakSetting = null!;

    /// <summary>
    /// Both dictionaries stay empty until Load builds them from the unit lists. Being private, they
    /// are not among the fields that DataFiles looks at.
    /// </summary>
    private Dictionary<UnitType, UnitSetting> unitsSettings = [];
    private Dictionary<UnitType, UnitSetting> enemyUnitsSettings = [];

    /// <summary>Reads and checks all content.</summary>
    /// <exception cref="ContentException">Something in it is broken.</exception>
    public static GameSettings Load()
    {
        var settings = new GameSettings { localizationData = LocalizationData.Load() };
        var reader = new DataReader(settings.localizationData);
        // Reflection promises no order of fields, so no file may count on another being read
        // before it; links between files wait for Finish.
        foreach (var (field, file) in DataFiles())
        {
            // The reader takes a setter instead of returning a value, since a reference can only
            // be assigned in Finish and a struct may be assigned more than once.
            reader.Read(JsonFile.Read(Host.Content, file), field.FieldType, value => field.SetValue(settings, value));
        }

        // Leaves the enumeration members that have no key in the map. An entry written as a
        // reference counts as missing here, since it gets its key only in Finish.
        var missing = Enum.GetValues<ResourceType>().Except(settings.resources.Keys).ToList();
        if (missing.Count > 0)
        {
            throw new ContentException("content/data/resources.json", $"{missing[0]}", "is missing");
        }

        // Comes before Finish so that checks can already look units up. References are still
        // unresolved at this point, so the entries of both lists must be written out in full.
        settings.SetUnitSettings();
        settings.SetEnemyUnitSettings();
        reader.Finish(settings);
        return settings;
    }

    /// <summary>Every type has an entry; loading sees to that.</summary>
    public ResourceData GetResourceData(ResourceType type) => resources[type];

    /// <summary>
    /// Scans the list on each call and returns the first match in file order, so a later entry of
    /// the same type is not reached.
    /// </summary>
    public PassiveSetting? GetPassiveSetting(PassiveType type) => passiveSettings.Find(setting => setting.type == type);

    public ResourceReward? GetItemReward(ResourceType type) => itemRewards.Find(reward => reward.type == type);

    /// <summary>One of the player's units or heroes; null for a kind that does not fight on that side.</summary>
    public UnitSetting? GetUnitSetting(UnitType type) => unitsSettings.GetValueOrDefault(type);

    public UnitSetting? GetEnemyUnitSetting(UnitType type) => enemyUnitsSettings.GetValueOrDefault(type);

    /// <summary>
    /// GetFields without flags returns public fields only. A field marked "general" yields the path
    /// data/general.json.
    /// </summary>
    internal static IEnumerable<(FieldInfo Field, string File)> DataFiles() =>
        from field in typeof(GameSettings).GetFields()
        let file = field.GetCustomAttribute<DataFileAttribute>()
        where file != null
        select (field, file.Path);

    /// <summary>
    /// DistinctBy keeps the first entry of each type; without it ToDictionary would throw on a
    /// repeated one. If entries 0 and 3 share a type, lookups return entry 0.
    /// </summary>
    private static Dictionary<UnitType, UnitSetting> FirstOfEachType(List<UnitSetting> settings) =>
        settings.DistinctBy(setting => setting.type).ToDictionary(setting => setting.type);

    private void SetUnitSettings() => unitsSettings = FirstOfEachType(listUnitsSettings);

    private void SetEnemyUnitSettings() => enemyUnitsSettings = FirstOfEachType(listEnemyUnitsSettings);
}
