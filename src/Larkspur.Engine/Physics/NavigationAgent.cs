namespace Larkspur.Engine.Physics;

/// <summary>Walks its object over the <see cref="NavigationGround"/>. The ground is open, so a path is a line, known at once.</summary>
public sealed class NavigationAgent : Component
{
    private const float GroundTolerance = 1;

    public float Radius { get; set; } = 0.5f;

    public float Speed { get; set; }

    public float StoppingDistance { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOnGround => NavigationGround.TrySample(Position, GroundTolerance, out _);

    /// <summary>The agent was off the ground when it was last given a destination.</summary>
    public bool IsPathInvalid { get; private set; }

    /// <summary>The walkable point nearest to the destination.</summary>
    public Vector3 PathEnd { get; private set; }

    public void SetDestination(Vector3 destination)
    {
        IsPathInvalid = !IsOnGround;
        PathEnd = !IsPathInvalid && NavigationGround.TrySample(destination, float.PositiveInfinity, out var end) ? end : Position;
    }

    /// <summary>Puts the agent somewhere at once and drops its path.</summary>
    public void Warp(Vector3 position)
    {
        PathEnd = Position = position;
        IsPathInvalid = false;
    }

    protected override void OnActivate() => PathEnd = Position;

    protected override void OnFrame()
    {
        var goal = PathEnd.WithY(Position.Y);
        if (!IsStopped && Vector3.Distance(Position, goal) > StoppingDistance)
        {
            Position = Vectors.MoveTowards(Position, goal, Speed * Time.Delta);
        }
    }
}
