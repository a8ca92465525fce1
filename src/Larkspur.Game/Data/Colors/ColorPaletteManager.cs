/*
 * Publishes its palette in two ways: GetPalette answers objects as they activate, and
 * OnColorChange repaints those already active.
 */
namespace Larkspur.Game.Data;

/// <summary>Offers a palette to every <see cref="ColorPaletteObject"/>.</summary>
public sealed class ColorPaletteManager : Component
{
    /// <summary>The manager activated last answers.</summary>
    public static Func<ColorPalette?>? GetPalette;

    public ColorPalette? colorPalette;

    public static event Action<ColorPalette>? OnColorChange;

    /// <summary>
    /// Assigning colorPalette repaints nothing by itself; call this afterwards. An empty or missing
    /// palette only logs a warning and leaves the colours as they were.
    /// </summary>
    public void ApplyPalette()
    {
        if (colorPalette is { colors.Count: > 0 })
        {
            OnColorChange?.Invoke(colorPalette);
        }
        else
        {
            Log.Warning("La palette de couleurs est vide ou non assign\uFFFDe.");
        }
    }

    protected override void OnActivate() => GetPalette += Provide;

    protected override void OnDeactivate() => GetPalette -= Provide;

    private ColorPalette? Provide() => colorPalette;
}
