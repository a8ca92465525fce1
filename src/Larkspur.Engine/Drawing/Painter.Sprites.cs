using SkiaSharp;

namespace Larkspur.Engine.Drawing;

public sealed partial class Painter
{
    private const float GlowWidth = 6;
    private const int GlowCopies = 10;

    public void DrawSprite(Sprite sprite, Box box) => DrawSprite(sprite, box, SpriteLook.Plain);

    /// <summary>Stretches the sprite's view box over <paramref name="box"/>; <see cref="Sprite.FitInto"/> keeps its shape.</summary>
    public void DrawSprite(Sprite sprite, Box box, in SpriteLook look) => DrawSprite(sprite, box, look, inRun: false);

    /// <summary>
    /// Draws as <see cref="DrawSprite(Sprite, Box, in SpriteLook)"/>, but in a window the pixels wait in a run with the sprites
    /// before and after it that come from the same sheet, however each is turned, mirrored or stretched: the world's figures
    /// are thousands of parts a frame, and the processor's share of drawing a sprite on its own is most of its cost.
    /// </summary>
    internal void DrawSpriteInRun(Sprite sprite, Box box, in SpriteLook look) => DrawSprite(sprite, box, look, inRun: IsLive);

    /// <summary>
    /// Draws each copy as <see cref="DrawSprite(Sprite, Box, in SpriteLook)"/> would over its sprite's bounds, in order. In a
    /// window a run of copies from one sheet is one call for all of them, where each would be a call of its own: a fight's
    /// effects have hundreds of particles.
    /// </summary>
    public void DrawSprites(ReadOnlySpan<SpriteCopy> copies)
    {
        foreach (ref readonly var copy in copies)
        {
            var opacity = state.Opacity * copy.Tint.A;
            if (ShowsNothing(opacity))
            {
                continue;
            }

            var look = new SpriteLook { Tint = copy.Tint };
            var place = Matrix3x2.CreateScale(copy.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(copy.Degrees))
                * Matrix3x2.CreateTranslation(copy.At);
            var bounds = copy.Sprite.Bounds;
            var toDevice = new Matrix3x2(1, 0, 0, -1, bounds.X, bounds.Top) * place * state.Transform;
            if (!IsLive || ScaleAtRest(toDevice) is not { } atRest || Pixels(copy.Sprite, atRest, look) is not { } raster)
            {
                // Drawn on its own, tinted as it can be for now, or left out for the pass after.
                Save();
                Transform(place);
                DrawSprite(copy.Sprite, bounds, look);
                Restore();
                continue;
            }

            run.Add(this, raster, toDevice, opacity);
        }
    }

    private void DrawSprite(Sprite sprite, Box box, in SpriteLook look, bool inRun)
    {
        var opacity = state.Opacity * look.Tint.A;
        var toBox = new Matrix3x2(box.Width / sprite.Size.X, 0, 0, -box.Height / sprite.Size.Y, box.X, box.Y + box.Height);
        var toDevice = toBox * state.Transform;
        if (ShowsNothing(opacity) || ScaleAtRest(toDevice) is not { } atRest)
        {
            return;
        }

        // A flash is the sprite with its shape laid over it in the flash's colour, which for solid pixels is the same.
        if (IsLive && PaintCache.Wash(look) is { } washColor && SpriteRasters.GetWash(sprite, atRest, washColor) is { } wash)
        {
            DrawSprite(sprite, box, look with { Flash = default }, inRun);
            DrawPlain(wash, toDevice, opacity * look.Flash.A, inRun);
            return;
        }

        var tinted = IsLive && PaintCache.MereTint(look) is { } tint ? SpriteRasters.GetTinted(sprite, atRest, tint) : null;
        if ((tinted ?? RasterOf(sprite, atRest)) is not { } raster)
        {
            return;
        }

        if (look.Glow.A > 0)
        {
            DrawGlow(raster, toDevice, look.Glow.WithAlpha(look.Glow.A * opacity));
        }

        if ((tinted == null ? cache.Recolour(look) : null) is { } recolour)
        {
            image.Color = ToSkia(Color.White, opacity);
            image.ColorFilter = recolour;
            DrawRaster(raster, toDevice);
            return;
        }

        DrawPlain(raster, toDevice, opacity, inRun);
    }

    /// <summary>Pixels as they are, but for their opacity: in a run where one is asked for.</summary>
    private void DrawPlain(Raster raster, in Matrix3x2 toDevice, float opacity, bool inRun)
    {
        if (inRun)
        {
            run.Add(this, raster, toDevice, opacity);
            return;
        }

        image.Color = ToSkia(Color.White, opacity);
        image.ColorFilter = null;
        DrawRaster(raster, toDevice);
    }

    /// <summary>
    /// Draws nothing, but starts in the background on the pixels that drawing the sprite so would take, however see-through,
    /// so that the frame that first draws it finds them made.
    /// </summary>
    public void Foresee(Sprite sprite, Box box, in SpriteLook look)
    {
        var toBox = new Matrix3x2(box.Width / sprite.Size.X, 0, 0, -box.Height / sprite.Size.Y, box.X, box.Y + box.Height);
        if (!IsLive || ScaleAtRest(toBox * state.Transform) is not { } atRest)
        {
            return;
        }

        if (PaintCache.MereTint(look) is { } tint)
        {
            SpriteRasters.PrepareTinted(sprite, atRest, tint);
        }
        else
        {
            SpriteRasters.Prepare(sprite, atRest);
        }
    }

    /// <summary>Stretches a part of the sprite's view box, measured from its bottom-left corner, over <paramref name="box"/>.</summary>
    private void DrawSpritePart(Sprite sprite, Box part, Box box)
    {
        var (across, up) = (box.Width / part.Width, box.Height / part.Height);
        var toBox = new Matrix3x2(across, 0, 0, -up, box.X - (part.X * across), box.Y + box.Height + ((sprite.Size.Y - part.Top) * up));
        var toDevice = toBox * state.Transform;
        if (ShowsNothing(state.Opacity) || ScaleAtRest(toDevice) is not { } atRest || RasterOf(sprite, atRest) is not { } raster)
        {
            return;
        }

        // The same share of the pixels as of the rectangle that they cover, both y down.
        var (covered, pixels) = (raster.Covered, raster.Pixels);
        var shown = SKRect.Intersect(covered, SKRect.Create(part.X, sprite.Size.Y - part.Top, part.Width, part.Height));
        if (shown.Width <= 0 || shown.Height <= 0)
        {
            return;
        }

        var (perX, perY) = (pixels.Width / covered.Width, pixels.Height / covered.Height);
        var from = new SKRect(
            pixels.Left + ((shown.Left - covered.Left) * perX),
            pixels.Top + ((shown.Top - covered.Top) * perY),
            pixels.Left + ((shown.Right - covered.Left) * perX),
            pixels.Top + ((shown.Bottom - covered.Top) * perY));
        image.Color = ToSkia(Color.White, state.Opacity);
        image.ColorFilter = null;
        DrawRaster(raster, toDevice, from, shown);
    }

    /// <summary>Pixels that draw the sprite in this look with no filter, or null where there are none yet.</summary>
    private static Raster? Pixels(Sprite sprite, float atRest, in SpriteLook look) =>
        PaintCache.MereTint(look) is { } tint ? SpriteRasters.GetTinted(sprite, atRest, tint) : SpriteRasters.GetAtOnce(sprite, atRest);

    /// <summary>The pixels to the unit that a sprite is rasterised at, or null where it would not show.</summary>
    private float? ScaleAtRest(in Matrix3x2 toDevice)
    {
        var scale = LongestAxis(toDevice);
        if (!float.IsNormal(scale))
        {
            return null;
        }

        return IsLive && float.IsNormal(state.Swell) ? scale / state.Swell : scale;
    }

    /// <summary>The untinted pixels, or null when they are left out of this pass.</summary>
    private Raster? RasterOf(Sprite sprite, float atRest)
    {
        var raster = IsLive ? SpriteRasters.GetAtOnce(sprite, atRest) : null;
        if (raster == null && MayLeaveOutSprites && (IsRehearsal || !SpriteRasters.MayWaitFor(sprite, atRest)))
        {
            HasLeftOutSprites = true;
            return null;
        }

        return raster ?? SpriteRasters.Get(sprite, atRest);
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

    private void DrawRaster(Raster raster, in Matrix3x2 toDevice) => DrawRaster(raster, toDevice, raster.Pixels, raster.Covered);

    private void DrawRaster(Raster raster, in Matrix3x2 toDevice, SKRect pixels, SKRect covered) =>
        Canvas(toDevice).DrawImage(raster.Sheet, pixels, covered, new SKSamplingOptions(SKFilterMode.Linear), image);
}
