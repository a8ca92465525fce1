namespace Larkspur.Game.Battle;

/// <summary>The corners of what must be in view.</summary>
public sealed class CameraTargetPoints : Component
{
    public SceneObject topLeft = null!;
    public SceneObject bottomRight = null!;

    public Vector2 Extent => Vector2.Abs((topLeft.Position - bottomRight.Position).XZ());
}
