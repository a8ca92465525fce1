namespace Larkspur.Engine.UI;

/// <summary>Places the active children of its rect. It runs only in a frame in which something it depends on has changed.</summary>
public abstract class Layout : Widget, IContent
{
    private readonly List<Rect> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they leave room; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    float IContent.MeasureWidth() => MeasureWidth(CollectItems()) + Padding.Total.X;

    float IContent.MeasureHeight(float width) => MeasureHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(CollectItems(), new Vector2(Padding.Left, Padding.Bottom), Rect.Size - Padding.Total);

    protected static float Gaps(int count, float spacing) => Math.Max(0, count - 1) * spacing;

    protected abstract float MeasureWidth(List<Rect> items);

    protected abstract float MeasureHeight(List<Rect> items, float width);

    protected abstract void Arrange(List<Rect> items, Vector2 corner, Vector2 room);

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Rect.InvalidateLayout();
    }

    protected override void OnActivate() => Rect.InvalidateLayout();

    private List<Rect> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is Rect { IsActiveSelf: true, IgnoreLayout: false } child)
            {
                items.Add(child);
            }
        }

        return items;
    }
}
