/*
 * Raycast's answer: the nearest collider and the point where the ray enters it.
 */
namespace Larkspur.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point);
