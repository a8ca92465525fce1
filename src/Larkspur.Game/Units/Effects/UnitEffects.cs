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
