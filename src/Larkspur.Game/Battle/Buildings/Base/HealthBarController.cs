/*
 * Keeps a building's current and maximum health and drives the bars and aura markers around it.
 * CurrentHealth changes only through SetHealth, which clamps it to the maximum and redraws the
 * fill, so a new MaxHealth must be stored before that call. MaxHealth already contains
 * bonusHealth, the fountain's part. Init links the building and sets which bars show at first;
 * afterwards hits and the phase events, subscribed only while the component is active, switch
 * them.
 */
namespace Larkspur.Game.Battle;

/// <summary>A building's health, and the bars, stars and markers around it. The bars show only when they matter.</summary>
public sealed class HealthBarController : Component
{
    /// <summary>The amount for <see cref="Heal"/> that refills the bar.</summary>
    public const float Fully = -1;

    private const float FadeTime = 0.2f;

    public SortingGroup barsGroup = null!;
    public SceneObject healthBar = null!;
    public SceneObject cdBar = null!;
    public ShapeRenderer hpBar = null!;
    public SceneObject starsContainers = null!;
    public SceneObject CDImpactGroup = null!;
    public SceneObject healthAugmentationGroup = null!;
    public SceneObject? maxPopText;
    public bool autoHide = true;
    public bool showCooldownBarByDefault;

    private BuildingController? linkedBuilding;
    private int bonusHealth;

    public float CurrentHealth { get; private set; }

    public int MaxHealth { get; private set; }

    /// <summary>The maximum with all perks but without a fountain's bonus.</summary>
    public int OwnMaxHealth => MaxHealth - bonusHealth;

    public void Init(int health, BuildingController building)
    {
        linkedBuilding = building;
        SetMaxHealth(health);
        barsGroup.Owner.SetActive(!autoHide);
        ShowCooldownBar(showCooldownBarByDefault);
    }

    public void RemoveHealth(float value)
    {
        ShowHPBar(true);
        barsGroup.Owner.SetActive(true);
        // At zero health a further hit still shows the bars but leaves the health alone.
        if (CurrentHealth != 0)
        {
            SetHealth(CurrentHealth - value);
        }
    }

    /// <summary>
    /// Fully is matched exactly, so an amount of -1 refills the bar instead of taking 1 away.
    /// </summary>
    public void Heal(float value) => SetHealth(value == Fully ? MaxHealth : CurrentHealth + value);

    public void ChangeMaxHealth(float percentage)
    {
        var factor = 1 + (percentage / 100);
        MaxHealth = Num.Round(factor * MaxHealth);
        // The bonus scales along with the total: 50 percent turns 100 with a bonus of 20 into 150
        // with 30. The cap leaves at least 1 for the building's own part.
        bonusHealth = Math.Min(Num.Round(factor * bonusHealth), MaxHealth - 1);
        SetHealth(Num.Round(factor * CurrentHealth));
    }

    public void ChangeMaxHealthByValue(float value) => SetMaxHealth(Num.Round(value));

    /// <summary>
    /// Refills the health and drops the bonus, so a bonus has to be set after this call, not
    /// before.
    /// </summary>
    public void SetMaxHealth(int value)
    {
        (MaxHealth, bonusHealth) = (value, 0);
        SetHealth(MaxHealth);
    }

    /// <summary>Replaces the part of the maximum that a fountain gives.</summary>
    public void SetBonusHealth(int bonus)
    {
        var own = OwnMaxHealth;
        // Capped so that the sum on the next line cannot overflow an int.
        bonusHealth = Math.Min(bonus, int.MaxValue - own);
        MaxHealth = own + bonusHealth;
        // A larger bonus does not heal: 100 of 100 becomes 100 of 120. Removing it cuts 120 back
        // to 100.
        SetHealth(CurrentHealth);
    }

    public void SetMaxPopIndicator(bool shown) => maxPopText?.SetActive(shown);

    public void ShowCooldownBar(bool shown) => cdBar.SetActive(shown);

    public void ShowHPBar(bool shown) => healthBar.SetActive(shown);

    /// <summary>Fades the bars in or out, unless they are of the kind that always shows.</summary>
    public void Show(bool shown)
    {
        if (autoHide)
        {
            Tweens.Float(this, barsGroup.Alpha, shown ? 1 : 0, FadeTime, alpha => barsGroup.Alpha = alpha);
        }
    }

    public void ActivateCDImpactVisual(bool visible) => CDImpactGroup.SetActive(visible);

    public void DisableCDImpactVisual() => ActivateCDImpactVisual(false);

    public void ActivateHealthAugmentationVisual(bool visible) => healthAugmentationGroup.SetActive(visible);

    public void DisableHealthAugmentationVisual() => ActivateHealthAugmentationVisual(false);

    public void HideAuraMarkers()
    {
        DisableCDImpactVisual();
        DisableHealthAugmentationVisual();
    }

    protected override void OnActivate()
    {
        GameSceneManager.OnPhaseStateChanged += ToggleHPBarVisual;
        GameSceneManager.OnBuildPhaseStart += HideAuraMarkers;
    }

    protected override void OnDeactivate()
    {
        GameSceneManager.OnPhaseStateChanged -= ToggleHPBarVisual;
        GameSceneManager.OnBuildPhaseStart -= HideAuraMarkers;
    }

    private void SetHealth(float health)
    {
        CurrentHealth = Math.Clamp(health, 0, MaxHealth);
        UpdateBar();
    }

    private void UpdateBar() => hpBar.FillAmount = CurrentHealth / MaxHealth;

    private void ToggleHPBarVisual()
    {
        if (linkedBuilding is HomeBuilding)
        {
            return;
        }

        var isFight = GameSceneManager.Instance.PhaseState == PhaseState.Fight;
        barsGroup.Owner.SetActive(isFight);
        // A full bar stays hidden until RemoveHealth shows it at the first hit.
        ShowHPBar(CurrentHealth != MaxHealth);
        if (isFight)
        {
            barsGroup.Alpha = 0;
            Show(true);
        }
    }
}
