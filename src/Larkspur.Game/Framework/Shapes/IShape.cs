namespace Larkspur.Game.Framework;

/// <summary>An area on the ground. Heights are ignored and the boundary is inside.</summary>
public interface IShape
{
    bool Contains(Vector3 point);
}
