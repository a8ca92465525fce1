using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    private const float GlowWidth = 6;
    private const int GlowCopies = 10;

    public void DrawSprite(Sprite sprite, Box box) => DrawSprite(sprite, box, SpriteLook.Plain);

    /// <summary>Stretches the sprite's view box over <paramref name="box"/>; <see cref="Sprite.FitInto"/> keeps its shape.</summary>
    public void DrawSprite(Sprite sprite, Box box, in SpriteLook look)
    {
        var opacity = state.Opacity * look.Tint.A;
        var toBox = new Matrix3x2(box.Width / sprite.Size.X, 0, 0, -box.Height / sprite.Size.Y, box.X, box.Y + box.Height);
        var toDevice = toBox * state.Transform;
        var scale = LongestAxis(toDevice);
        if (opacity <= 0 || !float.IsNormal(scale))
        {
            return;
        }

        var atRest = IsLive && float.IsNormal(state.Swell) ? scale / state.Swell : scale;

        // A flash is the sprite with its shape laid over it in the flash's colour, which for solid pixels is the same.
        if (IsLive && PaintCache.Wash(look) is { } washColor && SpriteRasters.GetWash(sprite, atRest, washColor) is { } wash)
        {
            DrawSprite(sprite, box, look with { Flash = default });
            image.Color = ToSkia(Color.White, opacity * look.Flash.A);
            image.ColorFilter = null;
            DrawRaster(wash, toDevice);
            return;
        }

        var tinted = IsLive && PaintCache.MereTint(look) is { } tint ? SpriteRasters.GetTinted(sprite, atRest, tint) : null;
        var raster = tinted ?? (IsLive ? SpriteRasters.GetAtOnce(sprite, atRest) : null);
        if (raster == null && MayLeaveOutSprites)
        {
            HasLeftOutSprites = true;
            return;
        }

        raster ??= SpriteRasters.Get(sprite, atRest);
        if (look.Glow.A > 0)
        {
            DrawGlow(raster, toDevice, look.Glow.WithAlpha(look.Glow.A * opacity));
        }

        image.Color = ToSkia(Color.White, opacity);
        image.ColorFilter = tinted == null ? cache.Recolour(look) : null;
        DrawRaster(raster, toDevice);
    }

    private void DrawGlow(Raster raster, in Matrix3x2 toDevice, Color color)
    {
        image.Color = SKColors.White;
        image.ColorFilter = cache.Silhouette(color);
        for (var i = 0; i < GlowCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / GlowCopies);
            DrawRaster(raster, Matrix3x2.CreateTranslation(cos * GlowWidth, sin * GlowWidth) * toDevice);
        }
    }

    private void DrawRaster(Raster raster, in Matrix3x2 toDevice) =>
        Canvas(toDevice).DrawImage(raster.Sheet, raster.Pixels, raster.Covered, new SKSamplingOptions(SKFilterMode.Linear), image);
}
