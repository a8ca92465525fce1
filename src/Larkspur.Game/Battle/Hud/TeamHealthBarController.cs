/*
 * Keeps one bar in step with the summed health of the player's buildings. Each phase change shows
 * or hides the bar and takes a new list of buildings; while the bar is visible, OnFrame compares
 * their total with the last one shown. Both paths end in Show, which alone writes the current and
 * base totals.
 */
namespace Larkspur.Game.Battle;

/// <summary>The health of all the player's buildings together, shown during a fight.</summary>
public sealed class TeamHealthBarController : Component
{
    public ProgressBar alliedHealthBar = null!;

    private List<BuildingController> team = [];
    private float baseAlliedBuildingHealth;
    private float currentAlliedBuildingHealth;

    public void ReduceALlyHealth(float amount) => Show(currentAlliedBuildingHealth - amount);

    protected override void OnActivate() => GameSceneManager.OnPhaseStateChanged += OnPhaseChanged;

    protected override void OnDeactivate() => GameSceneManager.OnPhaseStateChanged -= OnPhaseChanged;

    protected override void OnFrame()
    {
        if (alliedHealthBar.Rect.IsActive && TotalHealth() is var health && health != currentAlliedBuildingHealth)
        {
            ReduceALlyHealth(currentAlliedBuildingHealth - health);
        }
    }

    private void OnPhaseChanged()
    {
        SetVisualStateHealthBar(GameSceneManager.Instance.PhaseState == PhaseState.Fight);
        CalculateAllyTotalHealth();
    }

    private void SetVisualStateHealthBar(bool shown) => alliedHealthBar.Rect.SetActive(shown);

    private void CalculateAllyTotalHealth()
    {
        // A copy, so buildings that join later in the phase are not counted before the next phase
        // change.
        team = [.. BuildingsManager.Buildings];
        baseAlliedBuildingHealth = 0;
        Show(TotalHealth());
    }

    private float TotalHealth()
    {
        var total = 0f;
        foreach (var building in team)
        {
            total += building.healthBar.CurrentHealth;
        }

        return total;
    }

    // A perk can raise the health in the middle of a fight.
    private void Show(float health)
    {
        currentAlliedBuildingHealth = health;
        baseAlliedBuildingHealth = Math.Max(baseAlliedBuildingHealth, health);
        // The base has just been raised to at least health, so 120 after a base of 100 reads
        // 120/120 and fills the bar. The floor of 1 avoids dividing by zero without buildings.
        alliedHealthBar.Value = health / Math.Max(baseAlliedBuildingHealth, 1);
        alliedHealthBar.Label.Value = $"{Format(health)}/{Format(baseAlliedBuildingHealth)}";

        static string Format(float value) => Utility.FormatNumber(Num.Floor(value));
    }
}
