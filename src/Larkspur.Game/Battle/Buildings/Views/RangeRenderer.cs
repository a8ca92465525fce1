namespace Larkspur.Game.Battle;

/// <summary>A tinted disc of diameter 1 inside a slowly turning dashed line, whose width does not grow with the scale.</summary>
internal sealed class RangeRenderer : Renderer
{
    private const float LineWidth = 0.18f;
    private const float DashesPerUnit = 2.2f;
    private const float DashShare = 0.55f;
    private const float TurnSpeed = 60;

    protected override void Draw(Painter painter)
    {
        var diameter = Owner.LocalScale.X;
        var dashes = Math.Max(8, Num.Round(diameter * DashesPerUnit));
        var step = 360f / dashes;
        var turn = (float)(Time.Now * TurnSpeed / diameter % 360);
        painter.FillCircle(Vector2.Zero, 0.5f, Color.WithAlpha(0.1f * Color.A));
        painter.StrokeCircle(Vector2.Zero, 0.5f, Theme.Ink.WithAlpha(0.3f * MathF.Pow(Color.A, 3)), 2 * LineWidth / diameter);
        for (var i = 0; i < dashes; i++)
        {
            painter.StrokeArc(Vector2.Zero, 0.5f, turn + (i * step), DashShare * step, Color, LineWidth / diameter);
        }
    }
}
