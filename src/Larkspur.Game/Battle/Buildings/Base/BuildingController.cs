namespace Larkspur.Game.Battle;

/// <summary>
/// What every building shares. This file holds its level, health and life in the pool; the others hold its place on the board,
/// the drag, and the rewarded offer. The object stands on its anchor cell, which need not be the middle of its footprint.
/// </summary>
public abstract partial class BuildingController : Component, IHitable, IMergeable, IPoolable
{
    public const int StarsPerColor = 3;

    public const float TileReach = 0.5f;

    public BuildingSettings buildingSettings = null!;
    public BuildingType buildingType;
    public HealthBarController healthBar = null!;
    public ShapeRenderer? cooldownBar;
    public FeedbackPlayer damageFeedback = null!;
    public SceneObject visualsParent = null!;
    public SceneObject activeVisual = null!;
    public SceneObject destructionVisual = null!;
    public List<SceneObject> levelsVisuals = [];
    public List<SceneObject> levelStars = [];
    public List<SceneObject> levelRedStars = [];

    /// <summary>The factor that a supply building puts on the cooldown.</summary>
    public float tempCooldownReduction = 1;

    /// <summary>The extra health that a fountain gives.</summary>
    public float tempHealthAugmentation;

    protected float currentCooldown;
    private int level = 1;

    public event Action? onDestroyedEvent;

    public event Action? onRebuiltEvent;

    public event Action? onBuildingDamaged;

    public event Action? OnCooldownDone;

    public event Action? LevelledUp;

    /// <summary>Setting it recomputes and refills the health.</summary>
    public int Level
    {
        get => level;
        private set
        {
            level = value;
            healthBar.ChangeMaxHealthByValue(buildingSettings.GetMaxHealth(level) * Raised(PerksRessources.totalHealthAugmentation));
            tempHealthAugmentation = 0;
            ShowLevel();
        }
    }

    public bool IsDestroyed { get; private set; }

    protected static bool FightOnGoing => GameSceneManager.Instance.PhaseState == PhaseState.Fight;

    /// <summary>Whether the look of its level is shown now. Some buildings stand on the board only in fights.</summary>
    protected virtual bool ShowsLevelVisual => true;

    /// <summary>It stands and the battle goes on.</summary>
    protected bool CanAct => !IsDestroyed && GameSceneManager.Instance.IsGameRunning;

    public virtual void Init()
    {
        Level = level;
        healthBar.Init(healthBar.MaxHealth, this);
        Reset();
        if (!OnBoard)
        {
            Owner.SetParent(GrabZoneManager.Instance.Owner);
        }

        UpdateScale();
        DetectNeighbors();
    }

    public virtual void Reset()
    {
        Owner.LocalScale = new Vector3(Scale);
        currentCooldown = 0;
        LoseAuras();
        cooldownBar?.FillAmount = 0;
        healthBar.SetMaxPopIndicator(false);
        if (!OnBoard)
        {
            level = 1;
            ShowLevel();
        }

        IsDestroyed = false;
        ToggleMergeMatVisual(false);
    }

    public void OverriveLevel(int newLevel) => Level = newLevel;

    public void LevelUp()
    {
        Level++;
        LevelledUp?.Invoke();
        if (IsDestroyed)
        {
            Death();
        }
    }

    public virtual void StartBuildingForBattle() => ShowLevel();

    public virtual void StopBuilding()
    {
        Reset();
        StopAllRoutines();
    }

    public float GetEffectiveCooldown() =>
        tempCooldownReduction * buildingSettings.GetCooldown(level) * (1 - (PerksRessources.totalCooldownReduction / 100));

    /// <summary>Replaces the fountain's bonus, and heals to the new maximum.</summary>
    public void AddTemporaryHealth(int amount)
    {
        tempHealthAugmentation = amount;
        healthBar.SetBonusHealth(amount);
        healthBar.Heal(HealthBarController.Fully);
    }

    public void RemoveTemporaryHealth()
    {
        tempHealthAugmentation = 0;
        healthBar.SetBonusHealth(0);
    }

    public Vector3 GetPos() => Position;

    public virtual bool IsValid() => !IsDestroyed && Owner.IsActive;

    public bool IsInRange(Vector3 pos, float range)
    {
        foreach (var tile in tiles)
        {
            if (Vector2.Distance(tile.Position.XZ(), pos.XZ()) < range + TileReach)
            {
                return true;
            }
        }

        return false;
    }

    public virtual void TakeHit(float value, bool isCrit)
    {
        if (IsDestroyed)
        {
            return;
        }

        damageFeedback.Play();
        onBuildingDamaged?.Invoke();
        SoundManager.Play("BuildingDamaged");
        healthBar.RemoveHealth(value);
        if (healthBar.CurrentHealth <= 0)
        {
            Death();
        }
    }

    public virtual void Death()
    {
        onDestroyedEvent?.Invoke();
        IsDestroyed = true;
        SoundManager.Play("Destruction");
        SetBroken();
    }

    public virtual void RepairBuilding()
    {
        if (destructionVisual.IsActiveSelf)
        {
            onRebuiltEvent?.Invoke();
        }

        destructionVisual.SetActive(false);
        healthBar.Owner.SetActive(true);
        healthBar.Heal(HealthBarController.Fully);
        ToggleTilesVisual(true);
        cooldownBar?.FillAmount = 1;
        IsDestroyed = false;
    }

    public virtual void OnSpawn()
    {
    }

    public virtual void OnDespawn()
    {
        DetachTiles();
        Reset();

        // A building that is sold or merged leaves in the middle of a drag, without a drop.
        Tweens.Kill(Owner);
        LetGo();
        ToggleMergeableFeedback(false);
        ResetBuildingVisuals();
        HideBadge();
    }

    /// <summary>The factor of a perk that adds a percentage.</summary>
    protected static float Raised(float percent) => 1 + (percent / 100);

    protected override void OnActivate()
    {
        GameSceneManager.OnPhaseStateChanged += ToggleStarsVisual;
        ToggleStarsVisual();
    }

    protected override void OnDeactivate() => GameSceneManager.OnPhaseStateChanged -= ToggleStarsVisual;

    protected virtual void SetBroken()
    {
        Haptics.Play(Haptic.HeavyImpact);
        destructionVisual.SetActive(true);
        healthBar.Owner.SetActive(false);
        ToggleTilesVisual(false);
    }

    /// <summary>Runs the cooldown on by this frame and shows it against the time that it needs.</summary>
    protected void Recharge(float needed)
    {
        currentCooldown += Time.Delta;
        cooldownBar?.FillAmount = currentCooldown / needed;
    }

    protected void RaiseCooldownDone() => OnCooldownDone?.Invoke();

    private static void ShowStars(List<SceneObject> stars, int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < count);
        }
    }

    private void LoseAuras()
    {
        tempCooldownReduction = 1;
        RemoveTemporaryHealth();
        healthBar.HideAuraMarkers();
    }

    private void ToggleStarsVisual() => healthBar.starsContainers.SetActive(!FightOnGoing);

    private void ToggleTilesVisual(bool shown)
    {
        activeVisual.SetActive(shown);
        foreach (var tile in tiles)
        {
            tile.ToggleTileVisual(shown);
        }
    }

    private void ShowLevel()
    {
        SetStarsVisuals();
        SetBuildingsVisuals();
    }

    private void SetStarsVisuals()
    {
        ShowStars(levelStars, level <= StarsPerColor ? level : 0);
        ShowStars(levelRedStars, level - StarsPerColor);
    }

    private void SetBuildingsVisuals()
    {
        activeVisual = levelsVisuals[Math.Clamp(level, 1, levelsVisuals.Count) - 1];
        foreach (var visual in levelsVisuals)
        {
            visual.SetActive(visual == activeVisual && ShowsLevelVisual);
        }
    }
}
