namespace Larkspur.Game.Framework;

/// <summary>Centred on the origin, with its height along the direction.</summary>
public class RectangleShape(Vector3 origin, Vector3 directionXZ, float width, float height)
    : QuadShape(origin, directionXZ, (-height / 2, width / 2), (height / 2, width / 2));
