using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Keeps the filters and gradients that painting needs, so that a steady frame makes none.</summary>
internal sealed class PaintCache : IDisposable
{
    private const int Capacity = 1024;

    // Animated colours are rounded to this many levels, or every frame of a flash would need a filter of its own.
    private const float Levels = 51;

    private readonly Dictionary<(Kind Kind, uint First, uint Second), SKObject> items = [];

    private enum Kind
    {
        Recolour,
        GreyRecolour,
        Silhouette,
        Gradient,
    }

    /// <summary>The look's tint, if that is all that it does to a sprite's colours.</summary>
    public static SKColor? MereTint(in SpriteLook look) =>
        look is { Tint: not { R: >= 1, G: >= 1, B: >= 1 }, Flash.A: <= 0, Greyed: false } ? Coarse(look.Tint).WithAlpha(255) : null;

    /// <summary>The look's flash, opaque, where it is the look's only change of colour but for a tint.</summary>
    public static SKColor? Wash(in SpriteLook look) =>
        look is { Flash.A: > 0, Greyed: false } ? Coarse(look.Flash).WithAlpha(255) : null;

    public SKColorFilter? Recolour(in SpriteLook look)
    {
        if (look is { Tint: { R: >= 1, G: >= 1, B: >= 1 }, Flash.A: <= 0, Greyed: false })
        {
            return null;
        }

        var tint = Coarse(look.Tint).WithAlpha(255);
        var flash = Coarse(look.Flash);
        var key = (look.Greyed ? Kind.GreyRecolour : Kind.Recolour, (uint)tint, (uint)flash);
        return Find<SKColorFilter>(key) ?? Keep(key, MereTint(look) != null
            ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(RecolourMatrix(tint, flash, look.Greyed)));
    }

    /// <summary>Paints what is solid in one colour, and drops what is see-through, such as a ground shadow.</summary>
    public SKColorFilter Silhouette(Color color)
    {
        var key = (Kind.Silhouette, (uint)Coarse(color), 0u);
        return Find<SKColorFilter>(key) ?? Keep(key, SKColorFilter.CreateColorMatrix((float[])
        [
            0, 0, 0, 0, color.R,
            0, 0, 0, 0, color.G,
            0, 0, 0, 0, color.B,
            0, 0, 0, 2 * color.A, -color.A,
        ]));
    }

    /// <summary>A gradient from y = 0 to y = 1.</summary>
    public SKShader Gradient(SKColor from, SKColor to)
    {
        var key = (Kind.Gradient, (uint)from, (uint)to);
        return Find<SKShader>(key)
            ?? Keep(key, SKShader.CreateLinearGradient(default, new SKPoint(0, 1), [from, to], SKShaderTileMode.Clamp));
    }

    public void Dispose() => Clear();

    private static SKColor Coarse(Color color) => new(Coarse(color.R), Coarse(color.G), Coarse(color.B), Coarse(color.A));

    private static byte Coarse(float channel) => (byte)(MathF.Round(Math.Clamp(channel, 0, 1) * Levels) * (255 / Levels));

    private static float[] RecolourMatrix(SKColorF tint, SKColorF flash, bool greyed)
    {
        ReadOnlySpan<float> brightness = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> multiply = [tint.Red, tint.Green, tint.Blue];
        ReadOnlySpan<float> add = [flash.Red, flash.Green, flash.Blue];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var share = greyed ? brightness[column] : (row == column ? 1 : 0);
                matrix[(row * 5) + column] = share * multiply[row] * (1 - flash.Alpha);
            }

            matrix[(row * 5) + 4] = add[row] * flash.Alpha;
        }

        matrix[18] = 1;
        return matrix;
    }

    private T? Find<T>((Kind, uint, uint) key)
        where T : SKObject => items.TryGetValue(key, out var item) ? (T)item : null;

    private T Keep<T>((Kind, uint, uint) key, T item)
        where T : SKObject
    {
        if (items.Count >= Capacity)
        {
            Clear();
        }

        items[key] = item;
        return item;
    }

    private void Clear()
    {
        foreach (var item in items.Values)
        {
            item.Dispose();
        }

        items.Clear();
    }
}
