/*
 * Playing it walks the target's tree, each parent before its children, and starts the same flash
 * on the sprite renderers it finds.
 */
namespace Larkspur.Engine.Drawing;

/// <summary>Flashes every sprite at and below an object.</summary>
public sealed class HitFlash(SceneObject? target = null) : Feedback
{
    public SceneObject? Target { get; set; } = target;

    public Color Color { get; set; } = Color.White.WithAlpha(0.85f);

    public float Seconds { get; set; } = 0.16f;

    /// <summary>
    /// Neither the position nor the intensity changes the flash.
    /// </summary>
    public override void Play(Vector3 position, float intensity)
    {
        if (Target != null)
        {
            Flash(Target);
        }
    }

    private void Flash(SceneObject node)
    {
        // An object without a renderer is passed over, but the walk still goes on to its children.
        node.Get<SpriteRenderer>()?.Flash(Color, Seconds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Flash(node.Children[i]);
        }
    }
}
