namespace Larkspur.Game.Units;

/// <summary>Walks a unit toward the destination that its controller gives.</summary>
public abstract class IUnitMovement : Component
{
    public abstract UnitMovementType Type { get; }

    public abstract bool IsStopped { set; }

    /// <summary>Added to the reach of whoever attacks the unit.</summary>
    public virtual float Radius => 0;

    protected UnitController controller { get; private set; } = null!;

    public virtual void Init(UnitController unit) => controller = unit;

    public abstract void MoveTo(Vector3 destination);

    public virtual void Death()
    {
    }
}
