namespace Larkspur.Game.Units;

/// <summary>What the object of one kind of unit is made of.</summary>
public sealed class UnitTemplate : IChecked
{
    public ControllerKind controller;
    public UnitModelType model = UnitModelType.Model2D;
    public UnitMovementType movement = UnitMovementType.BasicMovement;

    /// <summary>Rigs with the same parts: a player unit's generations, or a boss's look in each world.</summary>
    public List<Sprite> skins = null!;
    public AttackMotion motion;
    public float scale = 0.82f;

    /// <summary>The colour of what flies when it strikes or falls.</summary>
    public Color color = Color.White;

    public ProjectileSetting? projectile;

    /// <summary>A mage's shot under the burning perk.</summary>
    public ProjectileSetting? burningMageProjectile;

    /// <summary>Where shots leave the figure: world units from between its feet, facing right, before its scale.</summary>
    public Vector2 firePoint = new(1, 1.2f);

    /// <summary>What an enemy goes for, in order. Without any it takes units first; any building comes last either way.</summary>
    public List<TargetPriority> targetPriorities = [];

    /// <summary>Real seconds from its death until it is gone.</summary>
    public float secondsToDisappear = 0.9f;

    public int shotsBeforeSpecialAttack = 3;

    /// <summary>The share of a boss's damage that buildings take.</summary>
    public float buildDmgFactor = 0.5f;

    /// <summary>How wide the cone of a dragon's or a golem's classic attack is at its feet.</summary>
    public float baseAttackBaseWidth = 2;

    /// <summary>How wide the cone of the giant's special attack is at its feet.</summary>
    public float baseWidth = 1;

    /// <summary>From how far a boss hurls its special attack.</summary>
    public float specialAttackRange = 10;

    /// <summary>How many degrees the dragon turns its head at most, and how briskly.</summary>
    public float maxAngle = 40;
    public float rotationSpeed = 5;

    /// <summary>A hero's or a boss's classic attack.</summary>
    [SoundName]
    public string? attackSound;

    [SoundName]
    public string? specialSound;

    /// <summary>In place of its side's usual one.</summary>
    [SoundName]
    public string? deathSound;

    private Template<UnitController>? built;

    /// <summary>From its feet to the top of its first look, in world units.</summary>
    public float Height => skins[0].Bounds.Top * Sprite.WorldUnitsPerUnit * scale;

    public Template<UnitController> For(UnitType type) => built ??= Define(type);

    public void Check(DataCheck check)
    {
        check.NotEmpty(skins);
        check.Positive(scale);
        check.Positive(secondsToDisappear);
        var parts = skins[0].Parts.Select(part => part.Name).ToList();
        var areAlike = skins.All(skin => skin.Parts.Select(part => part.Name).SequenceEqual(parts));
        check.That(areAlike, nameof(skins), "must have the same parts");
        check.That(parts.Contains(UnitView.Shadow), nameof(skins), "must be rigs with a shadow");
        var shoots = controller is ControllerKind.Range or ControllerKind.Mage or ControllerKind.ElfArcher
            or ControllerKind.ElectricGoddess or ControllerKind.Dragon or ControllerKind.Golem or ControllerKind.Slime;
        check.That(!shoots || projectile != null, nameof(projectile), "is missing");
    }

    internal void CheckParameters(DataCheck check, List<float> parameters, string field)
    {
        var needed = controller switch
        {
            ControllerKind.Paladin or ControllerKind.Demon => 2,
            ControllerKind.King or ControllerKind.ElfArcher or ControllerKind.Zombie => 3,
            ControllerKind.Slime => 4,
            ControllerKind.ElectricGoddess or ControllerKind.Dragon or ControllerKind.Golem => 5,
            _ => 0,
        };
        check.That(parameters.Count == needed, field, $"needs {needed} special parameters for a {controller}");
    }

    private Template<UnitController> Define(UnitType type) => new(() => UnitView.Build(type, this));
}
