/*
 * Passes one size to RectangleShape as both width and height.
 */
namespace Larkspur.Game.Framework;

public sealed class SquareShape(Vector3 origin, Vector3 directionXZ, float size) : RectangleShape(origin, directionXZ, size, size);
