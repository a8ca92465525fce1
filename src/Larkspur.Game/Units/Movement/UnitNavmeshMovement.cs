/*
 * Passes destinations to a navigation agent and lets it move the unit. Reset readies the agent for
 * a life, MoveTo starts a routine that asks for a path until one ends near the destination, and
 * Death switches the agent off until the next Reset.
 */
namespace Larkspur.Game.Units;

/// <summary>Leaves the walking to a navigation agent, which keeps the speed that the unit had when it spawned.</summary>
public sealed class UnitNavmeshMovement : IUnitMovement
{
    private const float Tolerance = 1;

    public NavigationAgent agent = null!;

    private Routine? queueMovement;

    public override UnitMovementType Type => UnitMovementType.NavMeshMovement;

    public override bool IsStopped
    {
        set
        {
            Log.Info($"IsStopped: {value}");
            agent.IsStopped = value;
        }
    }

    public override float Radius => agent.Radius;

    public override void Reset()
    {
        (agent.Enabled, agent.IsStopped) = (true, false);
        // The agent halts within attack range, but no closer than its own radius: a range of 0.3
        // with a radius of 0.5 gives 0.5.
        agent.StoppingDistance = MathF.Max(controller.GetStat(StatType.AtkRange), agent.Radius);
        agent.Speed = controller.GetStat(StatType.MoveSpeed);
        var isOnGround = NavigationGround.TrySample(Position, Tolerance, out var place);
        agent.Warp(isOnGround ? place : Position);
        if (!isOnGround)
        {
            Log.Error("Failed to place the agent on the NavMesh.");
        }
    }

    public override void MoveTo(Vector3 destination)
    {
        IsStopped = false;
        // Without this the routine for the old destination could go on asking and compete with the
        // new one.
        queueMovement?.Stop();
        queueMovement = StartRoutine(PlanUntilThere(destination));
    }

    /// <summary>The end of a pause does nothing: the next destination starts the agent again.</summary>
    public override void Pause(bool pause) => agent.IsStopped |= pause;

    public override void Death() => (agent.IsStopped, agent.Enabled) = (true, false);

    protected override bool Accepts(IUnitMovementData data) => data is UnitNavMeshMovementData;

    /// <summary>
    /// Asks at once, then again each frame until the path's end lies within Tolerance of the
    /// destination, with height left out.
    /// </summary>
    private IEnumerator<Wait> PlanUntilThere(Vector3 destination)
    {
        RequestPath(destination);
        while (agent.IsPathInvalid || Vector2.Distance(agent.PathEnd.XZ(), destination.XZ()) > Tolerance)
        {
            yield return Wait.Frame;
            RequestPath(destination);
        }
    }

    private void RequestPath(Vector3 destination)
    {
        if (controller.State != UnitState.Dead && !agent.IsPathInvalid)
        {
            agent.SetDestination(destination.WithY(Position.Y));
        }
    }
}
