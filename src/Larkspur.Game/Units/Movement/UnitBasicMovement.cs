namespace Larkspur.Game.Units;

/// <summary>Steers straight at the destination while the unit's state is Moving, keeping clear of its neighbours.</summary>
public sealed class UnitBasicMovement : IUnitMovement
{
    private const float ArrivalDistance = 0.2f;
    private const float AvoidanceStrength = 1.5f;
    private const float FlipInterval = 0.5f;

    // Nearly straight up or down the screen a unit keeps its side, or every jostle would turn it round.
    private const float LeastSideways = 0.1f;

    private Vector3 destination;
    private float flipWait;
    private float facing;
    private float turn;
    private bool hops;
    private bool pushesThrough;

    public override UnitMovementType Type => UnitMovementType.BasicMovement;

    /// <summary>This movement goes by the unit's state. A stop only has it look at once where it should face.</summary>
    public override bool IsStopped
    {
        set => flipWait = 0;
    }

    private IUnitModel Model => controller.UR.unitModel;

    public override void Reset()
    {
        (hops, pushesThrough) = (controller.Type.IsSlime(), controller.Type.IsBoss());
        (destination, flipWait) = (Position, 0);
        facing = turn = controller.PC || Position.X <= 0 ? 1 : -1;
        Model.Owner.LocalScale = new Vector3(turn, 1, 1);
        if (controller.Type is UnitType.SlimeBoss or UnitType.Melee2DGiantBoss || controller is UBossGolemController)
        {
            SoundManager.Play("BossEntrance");
        }
    }

    public override void MoveTo(Vector3 destination) => this.destination = destination;

    protected override bool Accepts(IUnitMovementData data) => data is UnitBasicMovementData;

    protected override void OnFrame()
    {
        var state = controller.State;
        if (state is UnitState.Moving or UnitState.Attack && (flipWait -= Time.Delta) <= 0)
        {
            ChooseSide(state);
        }

        if (turn != facing)
        {
            turn = Num.MoveTowards(turn, facing, 2 * Time.Delta / GameSettings.Instance.unitsGlobalSetting.rotationDuration);
            Model.Owner.LocalScale = new Vector3(turn, 1, 1);
        }

        if (state == UnitState.Moving && Time.Delta > 0 && (!hops || Model is not UnitModel2D { unitJumping: false }))
        {
            Step();
        }
    }

    private void Step()
    {
        var position = Position;
        var ahead = (destination - position).WithY(0);
        if (ahead.Length() <= ArrivalDistance)
        {
            controller.OnMovementDone();
            return;
        }

        var direction = (ahead.Normalized() + (pushesThrough ? Vector3.Zero : Avoidance(position))).Normalized();
        Position = position + direction * (controller.GetStat(StatType.MoveSpeed) * Time.Delta);
    }

    // The average push of the neighbours, each stronger the closer it stands.
    private Vector3 Avoidance(Vector3 position)
    {
        var push = new Push(controller.UR.body, position);
        Space.VisitOverlaps(position, controller.GetStat(StatType.Size), ref push, triggersOnly: true);
        return push.Count == 0 ? Vector3.Zero : (push.Sum * (AvoidanceStrength / push.Count)).OnGround();
    }

    private void ChooseSide(UnitState state)
    {
        flipWait = FlipInterval;
        var aim = state == UnitState.Attack && controller.CurrentTarget is { } target && target.IsValid() ? target.GetPos() : destination;
        var sideways = (aim - Position).Normalized().X;
        if (MathF.Abs(sideways) > LeastSideways)
        {
            facing = MathF.Sign(sideways);
        }
    }

    // Bodies are the only triggers, and the only ones on a unit's object, so all that is needed is in the query's hands.
    private struct Push(Collider body, Vector3 position) : Space.IOverlapVisitor
    {
        public Vector2 Sum;
        public int Count;

        public void Visit(Collider neighbour, Vector3 center)
        {
            var away = (position - center).XZ();
            if (neighbour != body && away.LengthSquared() is > 0 and var squared)
            {
                Sum += away / squared;
                Count++;
            }
        }
    }
}
