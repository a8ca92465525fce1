namespace Larkspur.Game.Framework;

/// <summary>Makes room in a scroll view's content for a list that a <see cref="UIElementResizer"/> below it has measured.</summary>
public sealed class ContentAutoSizer : Widget
{
    /// <summary>Extra height below the list.</summary>
    public float magicNumber;

    private float initialHeight;

    public void Init() => initialHeight = Rect.Size.Y;

    /// <param name="totalHeight">The list's height, or a negative number to have it worked out from the rows.</param>
    public void AdjustContentSize(float rowHeight, int rowCount, float totalHeight)
    {
        var layout = Get<ColumnLayout>();
        var rows = rowCount * rowHeight + (layout?.Spacing ?? 0) * (rowCount - 1) + (layout?.Padding.Bottom ?? 0);
        var added = totalHeight >= 0 ? totalHeight + magicNumber : rowCount > 0 ? rows + magicNumber : 0;
        Rect.SetHeight(initialHeight + added);
    }
}
