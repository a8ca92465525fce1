namespace Larkspur.Game.Framework;

public static class Tweening
{
    /// <summary>Moves an object along a <see cref="CurvedPath"/> from where it is now, on game time.</summary>
    public static Tween DOCurvedPath(this SceneObject node, Vector3 targetPosition, Vector3 upDirection, float duration, float pullMiddle)
    {
        var path = new CurvedPath();
        path.Lay(node.Position, targetPosition, upDirection, pullMiddle);
        return Tweens.Float(node, 0, 1, duration, progress => node.Position = path.At(progress));
    }
}
