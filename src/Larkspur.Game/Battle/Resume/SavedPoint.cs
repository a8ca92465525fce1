namespace Larkspur.Game.Battle;

/// <summary>A position as save documents spell it.</summary>
public record struct SavedPoint(float x, float y, float z)
{
    public static implicit operator Vector3(SavedPoint point) => new(point.x, point.y, point.z);

    public static implicit operator SavedPoint(Vector3 point) => new(point.X, point.Y, point.Z);
}
