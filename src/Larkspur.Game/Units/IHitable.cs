namespace Larkspur.Game.Units;

/// <summary>What an attack can be aimed at: a unit or a building.</summary>
public interface IHitable
{
    /// <summary>Whether an attacker standing at <paramref name="pos"/> reaches this target.</summary>
    bool IsInRange(Vector3 pos, float range);

    void TakeHit(float value, bool isCrit);

    Vector3 GetPos();

    /// <summary>Whether the target may still be attacked.</summary>
    bool IsValid();
}
