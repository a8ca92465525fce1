using System.Runtime.CompilerServices;
namespace Larkspur.Engine.Drawing;

/// <summary>Shows a sprite with its pivot on the object's position, 128 SVG units to 3 world units. Its colour tints the sprite.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Color flashColor;
    private double flashEnd;
    private float flashSeconds;

    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>A lasting wash, glowing outline or greying: what marks a merge partner or a frozen unit.</summary>
    public SpriteLook Look { get; set; } = SpriteLook.Plain;

    protected override float Reach => Sprite == null
        ? 0
        : Vector2.Max(Vector2.Abs(Sprite.Pivot), Vector2.Abs(Sprite.Size - Sprite.Pivot)).Length() * Sprite.WorldUnitsPerUnit;

    protected internal override bool IsBlank => Sprite == null || Color.A <= 0 || Look.Tint.A <= 0;

    /// <summary>Adds a child object that shows a sprite.</summary>
    public static SpriteRenderer Create(SceneObject? parent, string spriteId, int sortingOrder = 0, Vector3 localPosition = default)
    {
        var sprite = Sprites.Get(spriteId);
        var owner = new SceneObject(sprite.Name, parent) { LocalPosition = localPosition };
        return owner.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = sortingOrder });
    }

    /// <summary>Washes the sprite with a colour that fades over a span of game time.</summary>
    public void Flash(Color color, float seconds) => (flashColor, flashSeconds, flashEnd) = (color, seconds, Time.Now + seconds);

    protected override void OnDeactivate() => flashEnd = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Draw(Painter painter)
    {
        if (Sprite == null)
        {
            return;
        }

        var flashLeft = (float)(flashEnd - Time.Now);
        var flash = flashLeft > 0 ? flashColor.WithAlpha(flashColor.A * flashLeft / flashSeconds) : Look.Flash;
        painter.Scale(new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) * Sprite.WorldUnitsPerUnit);
        painter.DrawSpriteInRun(Sprite, Sprite.Bounds, Look with { Tint = Look.Tint * Color, Flash = flash });
    }
}
