namespace Larkspur.Engine.UI;

public sealed partial class Rect
{
    /// <summary>A text that sizes itself wraps before it would leave the screen.</summary>
    private const float WidestText = Screen.Width - 64;

    private bool needsLayout = true;

    /// <summary>True until a width is given. An automatic width spans a column, and elsewhere follows the rect's text or layout.</summary>
    public bool AutoWidth { get; set => SetLayoutInput(ref field, value); } = true;

    /// <summary>True until a height is given. An automatic height follows the rect's text or layout.</summary>
    public bool AutoHeight { get; set => SetLayoutInput(ref field, value); } = true;

    /// <summary>This rect's share of the room left over in its row or column; 0 keeps its own size.</summary>
    public float GrowWeight { get; set => SetLayoutInput(ref field, value); }

    /// <summary>Leaves this rect to its anchors although its parent has a layout.</summary>
    public bool IgnoreLayout { get; set => SetLayoutInput(ref field, value); }

    internal IContent? Content => (IContent?)Running<Layout>() ?? Running<Text>();

    internal bool FitsWidth => AutoWidth && AnchorMin.X == AnchorMax.X;

    internal bool FitsHeight => AutoHeight && AnchorMin.Y == AnchorMax.Y;

    /// <summary>Brings sizes and positions up to date now instead of at the end of the frame, also on an inactive rect.</summary>
    public void RebuildLayout()
    {
        (Parent as Rect)?.RebuildLayout();
        UpdateLayout();
    }

    public void InvalidateLayout()
    {
        for (var rect = this; rect is not null; rect = rect.Parent as Rect)
        {
            rect.needsLayout = true;
        }
    }

    internal float PreferredWidth() => AutoWidth && Content is { } content ? content.MeasureWidth() : Size.X;

    internal float PreferredHeight(float width) => AutoHeight && Content is { } content ? content.MeasureHeight(width) : Size.Y;

    /// <summary>Puts the rect where its parent's layout wants it; the corner is measured from the parent's bottom-left.</summary>
    internal void Arrange(Vector2 corner, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.Zero;
        AnchoredPosition = corner + (size * Pivot);
        sizeDelta = size;
        Resolve();
    }

    internal void UpdateLayout()
    {
        if (!needsLayout)
        {
            return;
        }

        if (IgnoreLayout || (Parent as Rect)?.Running<Layout>() is null)
        {
            FitContent();
        }

        Running<Layout>()?.Arrange();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Rect { IsActiveSelf: true } child)
            {
                child.UpdateLayout();
            }
        }

        needsLayout = false;
    }

    private void FitContent()
    {
        if (Content is not { } content)
        {
            return;
        }

        if (FitsWidth)
        {
            sizeDelta.X = content is Text ? Math.Min(content.MeasureWidth(), WidestText) : content.MeasureWidth();
            Resolve();
        }

        if (FitsHeight)
        {
            sizeDelta.Y = content.MeasureHeight(Size.X);
            Resolve();
        }
    }

    private void SetLayoutInput<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            InvalidateLayout();
        }
    }
}
