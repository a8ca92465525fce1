namespace Larkspur.Game.Battle;

/// <summary>A tinted disc of diameter 1 inside a slowly turning dashed line, whose width does not grow with the scale.</summary>
/// <remarks>
/// It is drawn from one picture of itself, turned: as shapes, its dozens of dashes each broke the batch of the sprites
/// around it, in every frame of a fight.
/// </remarks>
internal sealed class RangeRenderer : Renderer
{
    private const float LineWidth = 0.18f;
    private const float DashesPerUnit = 2.2f;
    private const float DashShare = 0.55f;
    private const float TurnSpeed = 60;

    /// <summary>Sprite units across the disc: the picture is rasterised at the size it is shown, whatever this is.</summary>
    private const float PictureUnits = 128;

    private static readonly Dictionary<(float Diameter, Color Color), Sprite> Pictures = [];

    protected override void Draw(Painter painter)
    {
        var diameter = Owner.LocalScale.X;
        var reach = 0.5f + Margin(diameter);
        painter.Rotate((float)(Time.Now * TurnSpeed / diameter % 360));
        painter.DrawSprite(Picture(diameter, Color), new Box(-reach, -reach, 2 * reach, 2 * reach));
    }

    /// <summary>How far the lines reach beyond the disc, in its units.</summary>
    private static float Margin(float diameter) => (2 * LineWidth / diameter) + 0.01f;

    private static Sprite Picture(float diameter, Color color)
    {
        if (!Pictures.TryGetValue((diameter, color), out var picture))
        {
            Pictures[(diameter, color)] = picture = Paint(diameter, color);
        }

        return picture;
    }

    private static Sprite Paint(float diameter, Color color)
    {
        var size = (1 + (2 * Margin(diameter))) * PictureUnits;
        return Sprites.Paint($"range {diameter} {color}", new Vector2(size), painter =>
        {
            painter.Translate(new Vector2(size / 2));
            painter.Scale(PictureUnits);
            var dashes = Math.Max(8, Num.Round(diameter * DashesPerUnit));
            var step = 360f / dashes;
            painter.FillCircle(Vector2.Zero, 0.5f, color.WithAlpha(0.1f * color.A));
            painter.StrokeCircle(Vector2.Zero, 0.5f, Theme.Ink.WithAlpha(0.3f * MathF.Pow(color.A, 3)), 2 * LineWidth / diameter);
            for (var i = 0; i < dashes; i++)
            {
                painter.StrokeArc(Vector2.Zero, 0.5f, i * step, DashShare * step, color, LineWidth / diameter);
            }
        });
    }
}
