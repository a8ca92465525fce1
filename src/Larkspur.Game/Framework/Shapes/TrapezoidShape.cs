namespace Larkspur.Game.Framework;

/// <summary>Starts at the origin and opens along the direction. The angle, in degrees, alone decides the width of the far edge.</summary>
public sealed class TrapezoidShape(Vector3 origin, Vector3 directionXZ, float angle, float startWidth, float length)
    : QuadShape(origin, directionXZ, (0, startWidth / 2), (length, length * MathF.Tan(angle * Num.DegreesToRadians / 2)));
