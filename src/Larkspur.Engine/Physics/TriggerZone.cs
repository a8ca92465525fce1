namespace Larkspur.Engine.Physics;

/// <summary>A sphere that reports, once a frame, the colliders that came into it; at its first frame, those already inside.</summary>
public sealed class TriggerZone : Component
{
    private List<Collider> inside = [];
    private List<Collider> before = [];

    public event Action<Collider>? Entered;

    /// <summary>In world units, whatever the owner's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public int Layers { get; set; } = Space.AllLayers;

    protected override void OnActivate() => inside.Clear();

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
        {
            return;
        }

        (inside, before) = (before, inside);
        Space.OverlapSphere(Position, Radius, inside, Layers);
        for (var i = 0; i < inside.Count && IsRunning; i++)
        {
            if (inside[i].IsRunning && inside[i].Owner != Owner && !before.Contains(inside[i]))
            {
                Entered?.Invoke(inside[i]);
            }
        }
    }
}
