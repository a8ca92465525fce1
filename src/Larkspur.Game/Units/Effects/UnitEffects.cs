using static Larkspur.Game.Units.Debris;

namespace Larkspur.Game.Units;

/// <summary>What is seen of any unit's coming, fighting and going.</summary>
internal static class UnitEffects
{
    public static void Puff(Vector3 feet, float height)
    {
        ComingPuff(height).InAir(feet + Chest * (height * 0.3f));
        Throw(Dust, feet, 4);
    }

    /// <summary>Has what a unit of this height shows as it comes made ahead.</summary>
    public static void PrepareComing(float height) => ComingPuff(height).Prepare();

    /// <summary>
    /// Has what a unit of this kind shows in a fight made ahead, through the very effects that show it: its blows and where
    /// its shots land, a boss's attacks, the hits that it takes and its fall. Sizes that hang on stats are taken at its first
    /// level; a perk that widens an area adds a size or two, made when first seen.
    /// </summary>
    public static void ForeseeFight(UnitSetting setting, bool playerControlled) => EffectLayer.Foresee(() =>
    {
        var (template, at, ahead) = (setting.template, Vector3.Zero, Vector3.UnitX);
        var area = setting.GetEffectiveStatForLevel(1, StatType.AOERadius, playerControlled)?.floatValue ?? 0;
        float Parameter(int index) => SpecialParameters.Read(setting.specialParameters, index);
        switch (template.controller)
        {
            case ControllerKind.Melee:
                MeleeBlow(at, ahead, template.motion);
                break;
            case ControllerKind.Demon:
                BossEffects.Cleave(at, ahead, area, template.color);
                BossEffects.Hellfire(at, Parameter(0), 0.5f, 2);
                break;
            case ControllerKind.Dragon:
                BossEffects.Breath(at, at, ahead, Parameter(1), Parameter(0));
                break;
            case ControllerKind.Golem:
                BossEffects.Stomp(at, area, template.color);
                BossEffects.Quake(at, ahead, Parameter(1), Parameter(0), template.color);
                break;
            case ControllerKind.Slime:
                BossEffects.Stomp(at, area, template.color);
                break;
            case ControllerKind.Zombie:
                BossEffects.Stomp(at, area, template.color);
                BossEffects.Quake(at, ahead, Parameter(1), Parameter(0), template.color);
                break;
        }

        // A boss hurls its special attack at an area marked ahead: a cone boss's is the third of its parameters, a slime's the second.
        if (template.projectile is { } shot)
        {
            var landing = template.controller switch
            {
                ControllerKind.Dragon or ControllerKind.Golem => Parameter(2),
                ControllerKind.Slime => Parameter(1),
                _ => 0,
            };
            if (landing > 0)
            {
                BossEffects.LandingMark(at, landing, shot.travelTime);
            }

            ImpactEffects.Show(shot.impact, at, template.controller == ControllerKind.Mage ? area : landing, shot.color);
        }

        // The player's units are healed, by drums and by heroes.
        if (playerControlled)
        {
            Heal(at);
        }

        Hit(at, 1.1f);
        Critical(at);
        Death(at, template.Height, template.color, isGrand: setting.type.IsBoss() || setting.type.IsHero());
    });

    public static void MeleeBlow(Vector3 from, Vector3 to, AttackMotion motion)
    {
        var direction = (to - from).WithY(0).Normalized();
        var at = from + direction * 1.4f + Chest;
        var stroke = motion == AttackMotion.Swing ? new Flourish("fx/slash", 2, 0.16f) : new Flourish("fx/streak", 2.2f, 0.14f);
        if (motion is AttackMotion.Swing or AttackMotion.Thrust)
        {
            (stroke with { Angle = AngleOf(direction), Scale = (0.7f, 1), Travel = direction.XZ() * 0.4f }).InAir(at);
        }

        Hit(at + direction * 0.5f, 1.1f);
    }

    public static void Hit(Vector3 position, float width) =>
        new Flourish("fx/hit", width, 0.16f) { Scale = (0.5f, 1), Angle = CosmeticRandom.Around(180) }.InAir(position);

    public static void Critical(Vector3 feet)
    {
        Hit(feet + Chest, 2.2f);
        Throw(Sparks, feet + Chest, 5, Theme.Gold);
    }

    public static void Heal(Vector3 feet) =>
        new Flourish("fx/heal-plus", 0.9f, 0.7f) { Scale = (0.3f, 1), Travel = new Vector2(0, 1.4f) }
            .InAir(feet + Chest * 1.5f + Vector3.UnitX * CosmeticRandom.Around(0.6f));

    /// <param name="isGrand">For a hero or a boss.</param>
    public static void Death(Vector3 feet, float height, Color color, bool isGrand)
    {
        var middle = feet + Chest * (height * 0.4f);
        Throw(Drops, middle, isGrand ? 30 : 5, color);
        Throw(Dust, feet, isGrand ? 14 : 2);
        if (isGrand)
        {
            Shockwave(height, color).OnGround(feet);
            new Flourish("fx/rays", height * 2.4f, 0.7f) { Color = Theme.LightGold, Scale = (0.3f, 1), Turn = 40 }.InAir(middle);
            Throw(Sparks, middle, 20, Theme.LightGold);
        }
    }

    private static Flourish ComingPuff(float height) =>
        new("fx/puff", height * 0.8f, 0.3f) { Scale = (0.5f, 1.1f), FadeOut = 0.9f, Turn = 30 };
}
