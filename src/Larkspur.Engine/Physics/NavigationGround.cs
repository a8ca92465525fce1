namespace Larkspur.Engine.Physics;

/// <summary>The flat, open rectangle at height 0 on which navigation agents walk.</summary>
public sealed class NavigationGround : Component
{
    private static NavigationGround? current;

    /// <summary>In world X and Z.</summary>
    public Box Area { get; set; }

    /// <summary>Finds the walkable point nearest to <paramref name="point"/>, if it is near enough.</summary>
    public static bool TrySample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = current == null ? point : Vector2.Clamp(point.XZ(), current.Area.Min, current.Area.Max).OnGround();
        return current != null && Vector3.Distance(point, nearest) <= maxDistance;
    }

    protected override void OnActivate() => current = this;

    protected override void OnDeactivate() => current = current == this ? null : current;
}
