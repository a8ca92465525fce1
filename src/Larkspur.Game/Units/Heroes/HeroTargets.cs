namespace Larkspur.Game.Units;

/// <summary>The units inside the area of a hero's search or attack. A hero never hits buildings.</summary>
public readonly record struct HeroTargets(IReadOnlyList<UnitController> Units)
{
    public static HeroTargets None => new([]);

    public HeroTargets AppendTargets(HeroTargets other) => new([.. Units.Union(other.Units)]);
}
