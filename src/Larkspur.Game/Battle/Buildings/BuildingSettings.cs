namespace Larkspur.Game.Battle;

/// <summary>The numbers, texts and art of one kind of building: an entry of content/data/buildings.json.</summary>
public abstract class BuildingSettings : IChecked
{
    /// <summary>How many levels have a look of their own. Higher levels keep the last.</summary>
    public const int Looks = 6;

    public required BuildingType type;
    public string buildingName = null!;

    /// <summary>Its text may hold tags in square brackets, which the HUD fills with the building's values.</summary>
    public string buildingDescription = null!;

    /// <summary>The id of the sprites, without the level that ends each.</summary>
    public string art = null!;

    /// <summary>The cells that it covers, counted from the one that it is held and placed by.</summary>
    public List<Vector2Int> footprint = [(0, 0)];

    /// <summary>The level that first offers it; 0 for what the player has from the start.</summary>
    public int unlockLevel;

    public int maxhealth;

    /// <summary>The factor on health for each level above 1.</summary>
    public float healthScaling = 1;

    public float cooldown;

    /// <summary>The factor on a spawner's cooldown at levels 2 and 3.</summary>
    public float upToLevel2Cooldown = 1;

    /// <summary>The factor on a spawner's cooldown at each level from 4.</summary>
    public float upToLevelInfiniteCooldown = 1;

    public float damage;
    public float attackRange;
    public int goldRewardEndRound;

    public Template<BuildingController> Template => field ??= new(() => BuildingTemplates.Build(this));

    public Sprite BuildingSprite => SpriteAt(1);

    public List<Sprite> CollectionTabSpritesPerLevel => [.. Enumerable.Range(1, Looks).Select(SpriteAt)];

    /// <summary>The footprint's width and depth in cells.</summary>
    public Vector2Int Size => (
        footprint.Max(cell => cell.X) - footprint.Min(cell => cell.X) + 1,
        footprint.Max(cell => cell.Y) - footprint.Min(cell => cell.Y) + 1);

    public Sprite SpriteAt(int level) => Sprites.Get($"{art}-{Math.Clamp(level, 1, Looks)}");

    /// <summary>Without perks. It follows the player's progress, also in a replay, as the enemies do.</summary>
    public int GetMaxHealth(int level)
    {
        var progress = GameManager.CurrentLevel;
        var health = MathF.Pow(healthScaling, level - 1) * maxhealth
            * OffensiveBuildingExtension.GrowthBelow100(progress)
            * OffensiveBuildingExtension.GrowthAbove100(progress);
        return Num.Ceil(SkillBonusProvider.GetMultiplier(SkillType.BuildingHealth) * health);
    }

    /// <summary>The cooldown at a level, before perks and supply buildings.</summary>
    public virtual float GetCooldown(int level) => cooldown;

    public virtual void Check(DataCheck check)
    {
        check.That(Enumerable.Range(1, Looks).All(level => Sprites.Exists($"{art}-{level}")), nameof(art), $"needs {Looks} sprites");
        check.That(footprint.Contains((0, 0)), nameof(footprint), "must hold the cell [0, 0]");
        check.Unique(footprint, cell => cell);
        check.That(Size.X <= 3, nameof(footprint), "must be at most 3 cells wide");
        check.NotNegative(unlockLevel);
        check.Positive(maxhealth);
        check.AtLeast(healthScaling, 1);
    }
}
