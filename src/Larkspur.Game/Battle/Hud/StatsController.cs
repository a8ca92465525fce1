namespace Larkspur.Game.Battle;

/// <summary>The build phase's two figures: how large the army can grow, and what a wave pays.</summary>
public sealed class StatsController : Component
{
    private const float IconSize = 80;

    /// <summary>The building last placed or merged into; a figure's icons fly from it.</summary>
    public static BuildingController? bufferedBuildingController;

    public SceneObject containerVisual = null!;
    public StatFigure units = null!;
    public StatFigure gold = null!;

    public static int MaxPop => BuildingsManager.Buildings.OfType<UnitSpawnBuildingController>()
        .Where(spawner => spawner.OnBoard).Sum(spawner => spawner.MaxPop);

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

    protected override void OnDeactivate()
    {
        GameSceneManager.OnPhaseStateChanged -= ToggleVisibility;
        GridManager.OnGridModified -= CalculateStats;
        BuildingsManager.OnBuildingMerged -= CalculateStats;
        RewardChoiceUIManager.OnPerkChosen -= CalculateStats;
    }

    private static void Update(StatFigure figure, float value)
    {
        var change = value - figure.Value;
        figure.Value = value;
        if (change == 0 || !bufferedBuildingController.IsAlive())
        {
            figure.Write();
        }
        else if (change < 0)
        {
            figure.AnimateChange(change);
        }
        else
        {
            GameManager.imageToUIPrefab.ModifySpriteRendererScale(new Vector2(IconSize));
            Utility.WorldToUI(
                GameManager.imageToUIPrefab,
                GameUIManager.Instance.Owner,
                Utility.ScreenToWorld(figure.icon.Position),
                figure.icon.Sprite!,
                Num.Ceil(change),
                bufferedBuildingController.Center,
                type: null,
                callbackOnEach: null,
                () => figure.AnimateChange(change));
        }
    }

    private void ToggleVisibility()
    {
        containerVisual.SetActive(GameSceneManager.Instance.PhaseState == PhaseState.Build);
        bufferedBuildingController = null;
        CalculateStats();
    }

    private void CalculateStats()
    {
        if (GameManager.Instance.State != GameState.Menu)
        {
            Update(units, MaxPop);
            Update(gold, GoldPerWave);
        }
    }
}
