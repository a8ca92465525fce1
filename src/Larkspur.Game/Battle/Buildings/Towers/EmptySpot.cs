namespace Larkspur.Game.Battle;

/// <summary>Stands in for a fallen target. The pool soon takes the dead away and hands them out again, and shots must not follow.</summary>
internal sealed class EmptySpot(Vector3 position) : IHitable
{
    /// <summary>The target while it lives; after that the place where it lies, or where it was last seen.</summary>
    public static IHitable IfFallen(IHitable target, Vector3 lastSeen) =>
        target.IsValid() ? target : new EmptySpot(target is Component { Owner.IsActive: true } ? target.GetPos() : lastSeen);

    public Vector3 GetPos() => position;

    public bool IsValid() => false;

    public bool IsInRange(Vector3 pos, float range) => false;

    public void TakeHit(float value, bool isCrit)
    {
    }
}
