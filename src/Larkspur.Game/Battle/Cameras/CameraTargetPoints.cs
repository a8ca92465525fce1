namespace Larkspur.Game.Battle;

/// <summary>The corners of what must be in view.</summary>
public sealed class CameraTargetPoints : Component
{
    public SceneObject topLeft = null!;
    public SceneObject topRight = null!;
    public SceneObject bottomLeft = null!;
    public SceneObject bottomRight = null!;

    /// <summary>The corners lie on the ground rather than upright.</summary>
    public bool upIsZ = true;

    public Vector3[] Points => [topLeft.Position, topRight.Position, bottomLeft.Position, bottomRight.Position];

    public void SetTargetPointPositions(Box bounds)
    {
        topLeft.Position = Corner(bounds.X, bounds.Top);
        topRight.Position = Corner(bounds.Right, bounds.Top);
        bottomLeft.Position = Corner(bounds.X, bounds.Y);
        bottomRight.Position = Corner(bounds.Right, bounds.Y);
    }

    private Vector3 Corner(float x, float up) => upIsZ ? new(x, 0, up) : new(x, up, 0);
}
