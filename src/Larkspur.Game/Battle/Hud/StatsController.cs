/*
 * Keeps the two build-phase figures up to date. Phase changes, board changes, merges and chosen
 * perks all lead to CalculateStats, which recomputes both totals, compares them with the stored
 * ones and passes each pair to Show. Show writes the figure silently, animates a fall at once, or
 * flies icons from bufferedBuildingController for a rise, so that field has to be set before the
 * event is raised.
 */
namespace Larkspur.Game.Battle;

/// <summary>The build phase's two figures: how large the army can grow, and what a wave pays.</summary>
public sealed class StatsController : Component
{
    private const float IconSize = 80;

    /// <summary>The building last placed or merged into; a figure's icons fly from it.</summary>
    public static BuildingController? bufferedBuildingController;

    public SceneObject containerVisual = null!;
    public StatFigure unitStatsContainer = null!;
    public StatFigure goldStatsContainer = null!;

    private int maxPop;
    /// <summary>
    /// Holds the last GoldPerWave, an amount per wave despite the name.
    /// </summary>
    private float goldPerSecond;

    /// <summary>
    /// Spawners that are not on the board, such as one in hand, do not count.
    /// </summary>
    public static int MaxPop => BuildingsManager.Buildings.OfType<UnitSpawnBuildingController>()
        .Where(spawner => spawner.OnBoard).Sum(spawner => spawner.MaxPop);

    /// <summary>
    /// Two banks paying 10 each, a base of 5 and a perk worth 3 make 28; without the perk its part
    /// is 0.
    /// </summary>
    public static float GoldPerWave =>
        BuildingsManager.Buildings.OfType<BankBuildingController>().Where(bank => bank.OnBoard).Sum(bank => bank.GetGoldRewardAtEndRound())
        + GameSettings.Instance.generalData.baseAmountGoldEndRound
        + (Perks.GetPerk(typeof(GiveGoldEachRoundPerkEffect)) is { } perk ? Perks.GetValue(perk) : 0);

    private static ActivePerksManager Perks => ActivePerksManager.Instance;

    protected override void OnActivate()
    {
        GameSceneManager.OnPhaseStateChanged += ToggleVisibility;
        GridManager.OnGridModified += CalculateStats;
        BuildingsManager.OnBuildingMerged += CalculateStats;
        RewardChoiceUIManager.OnPerkChosen += CalculateStats;
    }

    /// <summary>
    /// Mirrors OnActivate line by line. The events are static and would otherwise go on calling a
    /// controller that is no longer active.
    /// </summary>
    protected override void OnDeactivate()
    {
        GameSceneManager.OnPhaseStateChanged -= ToggleVisibility;
        GridManager.OnGridModified -= CalculateStats;
        BuildingsManager.OnBuildingMerged -= CalculateStats;
        RewardChoiceUIManager.OnPerkChosen -= CalculateStats;
    }

    /// <param name="icons">How many icons a rise flies: a part of an army counts as a whole one, a part of a token does not.</param>
    private static void Show(StatFigure figure, float value, float old, bool hasChanged, Func<float, int> icons)
    {
        // Set before any branch, since both Write and the delayed callback print Value.
        figure.Value = value;
        // An unchanged figure is written too, which fills the label on the first run.
        if (!hasChanged || !bufferedBuildingController.IsAlive())
        {
            figure.Write();
        }
        else if (value < old)
        {
            figure.AnimateStatChange(value - old);
        }
        else
        {
            GameManager.imageToUIPrefab.ModifySpriteRendererScale(new Vector2(IconSize));
            // The text changes only when the callback runs. It captures this call's value and old,
            // so the note shows this rise even if another change follows.
            Utility.WorldToUI(
                GameManager.imageToUIPrefab,
                GameUIManager.Instance.Owner,
                Utility.ScreenToWorld(figure.icon.Position),
                figure.icon.Sprite!,
                icons(value - old),
                bufferedBuildingController.Center,
                type: null,
                () => figure.AnimateStatChange(value - old),
                callbackOnAllDone: null);
        }
    }

    private void ToggleVisibility()
    {
        containerVisual.SetActive(GameSceneManager.Instance.PhaseState == PhaseState.Build);
        // Cleared before calculating, so that a change of phase updates the figures without flying
        // icons from an old building.
        bufferedBuildingController = null;
        CalculateStats();
    }

    private void CalculateStats() => UpdateUI(CalculateStatChanges());

    private StatChanges CalculateStatChanges()
    {
        // The old totals are copied before the next line overwrites them. They are replaced even
        // when UpdateUI then shows nothing.
        var (oldUnits, oldGold) = (maxPop, goldPerSecond);
        (maxPop, goldPerSecond) = (MaxPop, GoldPerWave);
        return new StatChanges(maxPop, oldUnits, goldPerSecond, oldGold);
    }

    private void UpdateUI(StatChanges changes)
    {
        // Giving up sets the state to Menu while the scene still plays on, and the figures are
        // left alone from then.
        if (GameManager.Instance.State != GameState.Menu)
        {
            Show(unitStatsContainer, changes.NewUnits, changes.OldUnits, changes.UnitsChanged, Num.Ceil);
            Show(goldStatsContainer, changes.NewGold, changes.OldGold, changes.GoldChanged, Num.Floor);
        }
    }

    private readonly record struct StatChanges(float NewUnits, float OldUnits, float NewGold, float OldGold)
    {
        public bool UnitsChanged => NewUnits != OldUnits;

        public bool GoldChanged => NewGold != OldGold;
    }
}
