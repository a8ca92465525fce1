namespace Larkspur.Game.Units;

/// <summary>The units and the buildings inside the area of a boss's attack.</summary>
public sealed record BossTargets(List<UnitController> Units, List<BuildingController> Buildings)
{
    public BossTargets AppendTargets(BossTargets other) => new([.. Units.Union(other.Units)], [.. Buildings.Union(other.Buildings)]);

    public BossTargets Without(BossTargets others) => new([.. Units.Except(others.Units)], [.. Buildings.Except(others.Buildings)]);
}
