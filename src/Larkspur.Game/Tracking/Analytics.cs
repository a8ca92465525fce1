/*
 * Passes game events on to the analytics services. Game code invokes the static actions, and while
 * this component is active its handlers turn them into progression events, through Progression, or
 * design events, through Design. A completed level also goes to AdjustEventSender. An action
 * raised while no hub is active reaches none of these handlers.
 */
namespace Larkspur.Game.Tracking;

/// <summary>The hub between the game and the analytics services. Game code raises these events and never calls a service itself.</summary>
public sealed class Analytics : Component
{
    private const string World = "1_standard";

    public static Action? LevelComplete;
    public static Action? LevelStart;
    public static Action? LevelFail;

    /// <summary>The card's name, its new level, the game level.</summary>
    public static Action<string, int, int>? UnitUpgraded;

    /// <summary>The placement whose video a ticket replaced.</summary>
    public static Action<string>? TicketUsed;

    /// <summary>The level and the wave, both counted from 1.</summary>
    public static Action<int, int>? PlayerLostAtLevelAndWave;

    /// <summary>The chest's rarity.</summary>
    public static Action<string>? ChestOpened;

    /// <summary>The ad type, its revenue, its placement, the level and the wave (0 outside a battle).</summary>
    public static Action<string, float, string, int, int>? AdImpression;

    /// <summary>The wave being played, counted from 1; 0 outside a battle.</summary>
    internal static int CurrentWave => GameManager.Instance.State == GameState.Game ? Wave : 0;

    /// <summary>
    /// The round index counts from 0, so index 2 is wave 3. Without a living RoundManager the
    /// result is 1, and CurrentWave adds the check that turns it into 0 outside a battle.
    /// </summary>
    private static int Wave => (RoundManager.Alive?.ActualRoundIndex ?? 0) + 1;

    protected override void OnCreate()
    {
        // Keeps the hub and its subscriptions alive when the scene changes.
        Owner.SurviveSceneLoads();
        Log.Info("The analytics hub is listening.");
    }

    /// <summary>
    /// Each subscription here needs its counterpart in OnDeactivate. The actions are static and
    /// outlive the component, so a handler left behind would report twice once the hub is activated
    /// again.
    /// </summary>
    protected override void OnActivate()
    {
        LevelComplete += OnLevelComplete;
        LevelStart += OnLevelStart;
        LevelFail += OnLevelFail;
        UnitUpgraded += OnUnitUpgraded;
        TicketUsed += OnTicketUsed;
        PlayerLostAtLevelAndWave += OnPlayerLostAtLevelAndWave;
        ChestOpened += OnChestOpened;
        AdImpression += OnAdImpressionEvent;
    }

    protected override void OnDeactivate()
    {
        LevelComplete -= OnLevelComplete;
        LevelStart -= OnLevelStart;
        LevelFail -= OnLevelFail;
        UnitUpgraded -= OnUnitUpgraded;
        TicketUsed -= OnTicketUsed;
        PlayerLostAtLevelAndWave -= OnPlayerLostAtLevelAndWave;
        ChestOpened -= OnChestOpened;
        AdImpression -= OnAdImpressionEvent;
    }

    private static string LevelName(int level) => level + "_level";

    private static string WaveName(int wave) => wave + "_wave";

    /// <summary>
    /// Puts together the path of a progression event, with the wave as an optional last part:
    /// failing level 7 in wave 3 gives "1_standard", "7_level", "3_wave".
    /// </summary>
    private static void Progression(LevelStatus status, params string[] wave) =>
        SdkServices.Analytics.Progression(status, [World, LevelName(GameManager.CurrentLevel), .. wave]);

    private static void Design(string eventId, Dictionary<string, object> fields) => QVAnalytics.NewDesignEvent(eventId, fields, 0);

    private void OnLevelStart() => Progression(LevelStatus.Start);

    /// <summary>
    /// Both reports read the current level at this moment, so LevelComplete must be raised before
    /// the game moves on to the next one.
    /// </summary>
    private void OnLevelComplete()
    {
        Progression(LevelStatus.Complete);
        AdjustEventSender.TrackLevel(GameManager.CurrentLevel);
    }

    /// <summary>
    /// Takes Wave rather than CurrentWave, so the wave is reported even if the game has already
    /// left the battle state.
    /// </summary>
    private void OnLevelFail() => Progression(LevelStatus.Fail, WaveName(Wave));

    /// <summary>
    /// Name and level are part of the event's id as well as its fields, so each pair of card and
    /// level forms an id of its own.
    /// </summary>
    private void OnUnitUpgraded(string cardName, int cardLevel, int gameLevel) => Design(
        $"UnitUpgraded: {cardName} Level: {cardLevel}",
        new() { ["CardName"] = cardName, ["CardLevel"] = cardLevel, ["GameLevel"] = gameLevel });

    private void OnTicketUsed(string placementName) => Design("TicketUsed: " + placementName, new() { ["PlacementName"] = placementName });

    private void OnPlayerLostAtLevelAndWave(int level, int waveIndex) =>
        Design($"PlayerLostAtLevelAndWave: {level} {waveIndex}", new() { ["Level"] = level, ["WaveIndex"] = waveIndex });

    private void OnChestOpened(string chestRarity) => Design("ShopChestOpened: " + chestRarity, new() { ["ChestType"] = chestRarity });

    /// <summary>
    /// Level and wave come from the caller and not from the game's present state. An ad outside a
    /// battle carries wave 0 and is reported as "0_wave".
    /// </summary>
    private void OnAdImpressionEvent(string adType, float revenue, string adPlacement, int currentLevel, int currentWave) =>
        Design("CustomAdImpression", new()
        {
            ["AdType"] = adType,
            ["Revenue"] = revenue,
            ["AdPlacement"] = adPlacement,
            ["Progression_01"] = World,
            ["Progression_02"] = LevelName(currentLevel),
            ["Progression_03"] = WaveName(currentWave),
        });
}
