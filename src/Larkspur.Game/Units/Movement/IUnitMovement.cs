namespace Larkspur.Game.Units;

/// <summary>Walks a unit toward the destination that its controller gives.</summary>
public abstract class IUnitMovement : Component
{
    public abstract UnitMovementType Type { get; }

    public abstract bool IsStopped { set; }

    /// <summary>Added to the reach of whoever attacks the unit.</summary>
    public virtual float Radius => 0;

    protected UnitController controller { get; private set; } = null!;

    public void Init(IUnitMovementData data)
    {
        if (!Accepts(data))
        {
            Log.Error("Wrong UnitMovementData type");
            return;
        }

        controller = data.UnitController;
        Reset();
    }

    /// <summary>Starts a life afresh from where the unit stands.</summary>
    public abstract void Reset();

    public abstract void MoveTo(Vector3 destination);

    public virtual void Pause(bool pause)
    {
    }

    public virtual void Death()
    {
    }

    protected abstract bool Accepts(IUnitMovementData data);
}
