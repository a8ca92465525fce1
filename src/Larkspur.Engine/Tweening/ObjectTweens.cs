namespace Larkspur.Engine.Tweening;

/// <summary>Tweens of an object's transform. The object is their target.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject node, Vector3 position, float duration) =>
        Tweens.Of(node, static o => o.Position, static (o, value) => o.Position = value, position, duration);

    public static Tween LocalMoveTo(this SceneObject node, Vector3 position, float duration) =>
        Tweens.Of(node, static o => o.LocalPosition, static (o, value) => o.LocalPosition = value, position, duration);

    /// <summary>Moves along a cubic Bezier path that starts where the object is.</summary>
    public static Tween MoveAlong(this SceneObject node, Vector3 control1, Vector3 control2, Vector3 end, float duration) => Tweens.Of(
        node,
        static o => o.Position,
        static (o, value) => o.Position = value,
        (from, to, t) => Vectors.Bezier(from, control1, control2, to, t),
        end,
        duration);

    public static Tween ScaleTo(this SceneObject node, Vector3 scale, float duration) =>
        Tweens.Of(node, static o => o.LocalScale, static (o, value) => o.LocalScale = value, scale, duration);

    public static Tween ScaleTo(this SceneObject node, float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

    /// <summary>Swings the scale by <paramref name="punch"/>, dying away to the scale it had.</summary>
    public static Tween PunchScale(this SceneObject node, Vector3 punch, float duration, int swings = 3) => Tweens.Of(
        node,
        static o => o.LocalScale,
        static (o, value) => o.LocalScale = value,
        (rest, reach, t) => rest + reach * MathF.Sin(t * swings * MathF.PI) * (1 - t),
        punch,
        duration).Eased(Ease.Linear);
}
